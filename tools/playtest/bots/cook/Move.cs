namespace Mossbell.Playtest;

/// <summary>A tap that a bot could make next. Of all that it sees, it makes the one that comes first in <see cref="Aim"/>.</summary>
/// <param name="Why">What the tap is for.</param>
/// <param name="Target">What is tapped.</param>
/// <param name="Patience">The patience of the customer for whom it is made, which settles a tie.</param>
internal sealed record Move(Move.Aim Why, SceneObject Target, float Patience = float.MaxValue)
{
    public enum Aim
    {
        SaveFromBurning,
        Serve,
        StartCooking,
        Assemble,

        /// <summary>Takes a double tap.</summary>
        Bin,
        Prepare,
    }
}
