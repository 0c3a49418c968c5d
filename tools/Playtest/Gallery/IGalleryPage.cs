namespace Harborline.Playtest.Gallery;

/// <summary>One feature's pictures. Every class that implements this is found by itself.</summary>
public interface IGalleryPage
{
    /// <summary>
    /// Whether its pictures are kept for those who make the game, not screens that a player can open: their texts are read out
    /// too, but what is wrong with them is not counted.
    /// </summary>
    bool IsForReference => false;

    void Shoot(Studio studio);
}
