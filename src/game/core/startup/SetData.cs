/*
 * Stores the device's model at start; Loading activates the overlay's node before it starts the
 * load on it.
 */
namespace Mossbell.Game;

/// <summary>Notes the device's model.</summary>
public sealed class SetData : Component
{
    public required ProcessLoading _loading { get; init; }

    public void Loading(int nextScene)
    {
        _loading.Node.SetActive(true);
        _loading.StartLoading(nextScene);
    }

    protected override void OnStart() => Prefs.SetString("deviceID", Device.Model);
}
