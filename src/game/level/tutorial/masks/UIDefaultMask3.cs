namespace Mossbell.Game;

/// <summary>A narrow spotlight, further from the middle of the screen than its target.</summary>
public sealed class UIDefaultMask3 : SpotlightMask
{
    protected override Vec center => base.center * (1, 13f / 5);

    protected override float NextRadius() => diameter * 0.75f;
}
