namespace Mossbell.Engine;

/// <summary>The host's store of textures. A scene's group is whatever its builder asks for between the two scene calls.</summary>
public interface ITextureCache
{
    /// <summary>The share of the prefetched textures that is ready to draw.</summary>
    float Progress { get; }

    void Prefetch(Texture texture);

    void BeginScene();

    /// <summary>The new scene is up: what it has not asked for may go.</summary>
    void EndScene();
}
