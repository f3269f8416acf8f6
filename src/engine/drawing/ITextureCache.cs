namespace Mossbell.Engine;

/// <summary>The host's store of textures. A scene's group is whatever its builder asks for.</summary>
public interface ITextureCache
{
    /// <summary>The share of the prefetched textures that is ready to draw.</summary>
    float Progress { get; }

    void Prefetch(Texture texture);

    void BeginScene();

    /// <summary>After the next frame, lets go of what has been neither asked for nor drawn since <see cref="BeginScene"/>.</summary>
    void DropUnused();
}
