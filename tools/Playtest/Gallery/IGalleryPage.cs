namespace Harborline.Playtest.Gallery;

/// <summary>One feature's pictures. Every class that implements this is found by itself.</summary>
public interface IGalleryPage
{
    void Shoot(Studio studio);
}
