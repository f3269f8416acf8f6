namespace Mossbell.Game;

/// <summary>Fades its object in on arrival in a scene, and out again a second later.</summary>
public sealed class LoadingOut : Component
{
    public void Hide() => Node.FadeTo(0, 0.5f);

    protected override void OnCreate()
    {
        Node.FadeTo(Node.Alpha, 0.5f).From(0);
        Invoke(Hide, 1);
    }
}
