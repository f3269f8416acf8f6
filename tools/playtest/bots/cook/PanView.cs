/*
 * Reduces a station's clock to one State and passes it through Noticed, so the line cooks choose
 * moves by what the bot believes, which is only as fresh as the last Look.
 */
namespace Mossbell.Playtest;

/// <summary>What a bot sees on one pan or in one oven.</summary>
internal sealed class PanView(ProductObject station, double reaction)
{
    private readonly Noticed<State> _state = new(reaction, State.Empty);

    public enum State
    {
        Empty,
        Cooking,
        Cooked,
        AboutToBurn,
        Burnt,
    }

    public SceneObject Node => station.Node;

    public State Looks => _state.Value;

    public bool IsReady => Looks is State.Cooked or State.AboutToBurn;

    public bool HoldsGoodFood => IsReady || Looks == State.Cooking;

    /// <summary>The pizza, if this is a pizza oven.</summary>
    public int Pizza => station.currentPizzaID;

    public bool Look()
    {
        // The first matching arm wins, so isDone outranks the other flags. Without a clock the
        // station counts as Empty.
        var state = station._clock switch
        {
            { isDone: true } => State.Burnt,
            { isComplete: true, OpenEffectBurn: true } => State.AboutToBurn,
            { isComplete: true } => State.Cooked,
            { isOpenClock: true } => State.Cooking,
            _ => State.Empty,
        };
        // With a reaction of 0.6, Cooked first seen at 10.0 s is believed from 10.6 s.
        return _state.Look(state, expected: state is State.Empty or State.Cooking);
    }
}
