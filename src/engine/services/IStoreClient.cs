namespace Mossbell.Engine;

/// <summary>An app store's purchase service. It reports on the main thread, never from inside a call.</summary>
public interface IStoreClient
{
    /// <summary>The price as the store writes it for this player, or null for a product that it doesn't know.</summary>
    string? PriceOf(string productId);

    /// <summary>Begins a purchase. <paramref name="finished"/> is told once whether it was completed.</summary>
    void Purchase(string productId, Action<bool> finished);
}
