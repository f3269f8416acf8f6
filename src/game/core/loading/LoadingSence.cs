namespace Mossbell.Game;

/// <summary>The boot scene's one task: go on to the title.</summary>
public sealed class LoadingSence : Component
{
    protected override void OnStart() => Node.Find("Loading")!.Get<ProcessLoading>().StartLoading(GameTestConstan.id_start);
}
