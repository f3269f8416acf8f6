namespace Mossbell.Game;

/// <summary>Lays a drink machine out with as many cups as its level.</summary>
public abstract class CupRack : Component
{
    public required MachineCup[] cups { get; init; }

    /// <summary>For each machine level, how the cups' parent sits in the machine's picture.</summary>
    public required KitchenLayout.Stance[] Stances { get; init; }

    /// <summary>The dial, where it has to make room for the cups.</summary>
    public SceneObject? clock { get; init; }

    /// <summary>One for each machine level.</summary>
    protected abstract Layout[] Layouts { get; }

    protected override void OnStart()
    {
        var layout = Layouts.ElementAtOrDefault(KitchenSize.Cups - 1) ?? new Layout([]);
        var stance = Stances.ElementAtOrDefault(KitchenSize.Cups - 1) ?? Stances[0];
        cups[0].Node.Parent!.At(stance.At).Scaled(stance.Scale).Rotated(-stance.Slope);
        clock?.At(layout.Clock).Rotated(stance.Slope).Scaled(ClockEffect.RestScale / stance.Scale);
        for (var i = 0; i < cups.Length; i++)
        {
            cups[i].Node.SetActive(i < layout.Cups.Length);
            if (i < layout.Cups.Length)
            {
                cups[i].Node.At(layout.Cups[i]).Rotated(stance.Slope).Scaled(stance.CupScale);
                Prepare(i, layout);
            }
        }
    }

    protected virtual void Prepare(int cup, Layout layout) { }

    protected sealed record Layout(Vec[] Cups, Vec Clock = default, Vec[]? Streams = null);
}
