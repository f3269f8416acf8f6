/*
 * Runs a cycle of timed calls in which each dot's pop schedules the next one a beat later, and
 * hiding all three schedules the first again. With a beat of 0.3 seconds the dots come at 0, 0.3
 * and 0.6, vanish at 0.9, and start over at 1.2.
 */
namespace Mossbell.Game;

/// <summary>Three dots that appear one after another, and start over.</summary>
public sealed class PlayPoin2 : Component
{
    private const float Beat = 0.3f;

    public required SceneObject poin1 { get; init; }

    public required SceneObject poin2 { get; init; }

    public required SceneObject poin3 { get; init; }

    public void playPoin1() => Pop(poin1, next: playPoin2);

    public void playPoin2() => Pop(poin2, next: playPoin3);

    public void playPoin3() => Pop(poin3, next: DeActiveAll);

    public void DeActiveAll()
    {
        HideDots();
        Invoke(playPoin1, Beat);
    }

    protected override void OnEnable() => HideDots();

    protected override void OnStart() => playPoin1();

    private void HideDots() => Array.ForEach([poin1, poin2, poin3], dot => dot.SetActive(false));

    private void Pop(SceneObject dot, Action next)
    {
        dot.SetActive(true);
        dot.ScaleThrough(0.2f, (1.2f, 1.2f, 1), Vec.One);
        Invoke(next, Beat);
    }
}
