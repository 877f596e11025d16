namespace Vantoro.Engine;

/// <summary>A button that is on or off. Only a click raises <see cref="Changed"/>.</summary>
public class Toggle : Button
{
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
        Changed?.Invoke(IsOn);
    }
}
