/*
 * Plays each time its object is enabled: it swells, shrinks a little and flies along path for
 * _time seconds, so set both before activating it. Arrive bumps the goal icon, hides the object
 * and puts it back over its seat for the next like.
 */
namespace Mossbell.Game;

/// <summary>A like that swells over its seat and flies to the goal icon.</summary>
public sealed class LikeEffect : Component
{
    public string path = "";
    public float _time;

    private Vec _localPos;

    protected override void OnEnable()
    {
        _localPos = Node.Position;
        Node.Sequence(
            () => Node.ScaleTo(3, 0.4f),
            () => Node.ScaleTo(2, 0.4f).Delay(0.3f),
            () => Node.MoveAlong(path, _time).Linear()).Then(Arrive);
    }

    protected override void OnDisable() => Node.Scale = Vec.One;

    private void Arrive()
    {
        TopBar.instance.iconCoins.Node.Bump();
        Node.SetActive(false);
        Node.Position = _localPos;
    }
}
