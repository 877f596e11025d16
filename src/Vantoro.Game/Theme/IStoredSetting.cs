namespace Vantoro.Game;

/// <summary>A control that shows a stored setting. Its screen has it read the setting afresh whenever it is shown.</summary>
public interface IStoredSetting
{
    void ReadStored();
}
