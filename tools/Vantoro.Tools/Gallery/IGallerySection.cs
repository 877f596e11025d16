namespace Vantoro.Tools;

/// <summary>A group of pictures. Every class that implements this is found by itself: there is no list to edit.</summary>
public interface IGallerySection
{
    /// <summary>Listing these must not need a world: build nothing until a shot is taken.</summary>
    IEnumerable<Shot> Shots { get; }
}
