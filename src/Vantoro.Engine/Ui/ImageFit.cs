namespace Vantoro.Engine;

/// <summary>What an image does when its widget has another shape than its picture.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}
