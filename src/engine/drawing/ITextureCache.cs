namespace Mossbell.Engine;

/// <summary>
/// The host's store of textures. A scene's group is whatever its builder asks for; a page of the group loads once it is
/// about to be shown, so that hidden popups and rooms out of view cost nothing until they come up.
/// </summary>
public interface ITextureCache
{
    /// <summary>The share of the prefetched textures that is ready to draw.</summary>
    float Progress { get; }

    /// <summary>Counts the texture in the open scene's group, or in that of the scene being built, without loading it.</summary>
    void Keep(Texture texture);

    /// <summary>Starts loading a texture that is about to be shown.</summary>
    void Prefetch(Texture texture);

    void BeginScene();

    /// <summary>After the next frame, lets go of what has been neither asked for nor drawn since <see cref="BeginScene"/>.</summary>
    void DropUnused();
}
