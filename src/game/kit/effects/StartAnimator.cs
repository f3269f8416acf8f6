/*
 * Moves nothing itself: each method fires a trigger on the StateAnimator of the same object, which
 * has to know that name.
 */
namespace Mossbell.Game;

/// <summary>Plays a shop row's entrances.</summary>
public sealed class StartAnimator : Component
{
    public void OnPlayAnim() => Node.Get<StateAnimator>().SetTrigger("isStart");

    public void OnPlayAnimMore() => Node.Get<StateAnimator>().SetTrigger("isMore");
}
