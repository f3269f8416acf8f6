namespace Mossbell.Engine;

/// <summary>An advertising network. It reports on the main thread, never from inside a call.</summary>
public interface IAdClient
{
    /// <summary>The loudness of the adverts themselves, from 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Makes an advert and begins to load it.</summary>
    Advert Load(AdvertKind kind, string? unitId);
}
