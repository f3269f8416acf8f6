namespace Mossbell.Game;

/// <summary>One station's part in a recipe, with the changes that it can make to a plate.</summary>
public sealed record RecipeStep(TypePosChar Station, StepKind Kind, Action<AudioManage> Sound, params (int From, int To)[] Changes)
{
    /// <summary>The plate that a tap would change, and into what, given what the plates hold and which dishes are waited for.</summary>
    public (int Plate, int Result)? Choose(IReadOnlyList<int> plates, Func<int, bool> isWanted)
    {
        var options = (
            from change in Changes
            from plate in Enumerable.Range(0, plates.Count)
            where plates[plate] == change.From
            select (Plate: plate, Result: change.To)).ToList();
        return options.Count == 0 ? null
            : Kind == StepKind.Top ? options.MinBy(option => (!isWanted(Dish.Finished(option.Result)), option.Plate))
            : options[0];
    }
}
