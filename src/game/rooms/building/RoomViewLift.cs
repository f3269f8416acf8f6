namespace Mossbell.Game;

/// <summary>Moves the building back and up while a panel covers the bottom of the window, so that the floor and the pets stay in sight.</summary>
public sealed class RoomViewLift : Component
{
    private const float Lift = 120;
    private const float Shrunk = 0.86f;
    private const float Seconds = 0.25f;

    private float _progress;

    public required SceneObject[] Panels { get; init; }

    protected override void OnUpdate()
    {
        var isCovered = Array.Exists(Panels, static panel => panel.ActiveInHierarchy);
        _progress = Math.Clamp(_progress + ((isCovered ? 1 : -1) * Time.Delta / Seconds), 0, 1);
        var amount = Ease.InOutSine.Apply(_progress);
        Node.Y = Lift * amount;
        Node.Scale = Vec.All(float.Lerp(1, Shrunk, amount));
    }
}
