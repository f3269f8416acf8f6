using static Mossbell.Engine.Ui;

namespace Mossbell.Game;

/// <summary>The figures of the cats and dogs. A figure's origin is the ground between its paws.</summary>
public static class PetTemplates
{
    private const float ResidentScale = 0.66f;
    private const float CatScaleBeforePop = 0.6f;

    private static readonly Vec FigureSize = (200, 240);

    // Two of a kind share a floor's spawn point, and the second would hide the first.
    private static readonly Vec RoommateOffset = (130, -16);

    [Template("Kitty/Kitty_1", 1), Template("Kitty/Kitty_2", 2), Template("Kitty/Kitty_3", 3), Template("Kitty/Kitty_4", 4)]
    [Template("Kitty/Kitty_5", 5), Template("Kitty/Kitty_6", 6), Template("Kitty/Kitty_7", 7)]
    public static SceneObject Cat(int number) => Resident(PetKind.CatName, "cat", number, out var front, out var side)
        .Scaled(CatScaleBeforePop)
        .Add(new KittyScript { frontView = front, sideView = side });

    [Template("Dog/Dog_1", 1), Template("Dog/Dog_2", 2), Template("Dog/Dog_3", 3), Template("Dog/Dog_4", 4)]
    [Template("Dog/Dog_5", 5), Template("Dog/Dog_6", 6), Template("Dog/Dog_7", 7)]
    public static SceneObject Dog(int number) => Resident(PetKind.DogName, "dog", number, out var front, out var side)
        .Add(new DogScript { frontView = front, sideView = side });

    /// <summary>A collectable pet. It shares its rig with the pet twelve ids away.</summary>
    public static SceneObject Collectable(int id) => Group($"Pet{id}")
        .With(Views($"visitor{id % (PetSpecies.PetCount / 2)}", scale: 1, out var front, out var side))
        .With(Group("Button", size: FigureSize).Pivoted(Side.Bottom).Add(new Button(), out var button))
        .Add(new Pet_This { frontView = front, sideView = side, Button = button });

    private static SceneObject Resident(string name, string rig, int number, out Skeleton front, out Skeleton side) =>
        Group($"{name}_{number}", number % 2 == 0 ? RoommateOffset : default, FigureSize * ResidentScale)
            .Pivoted(Side.Bottom)
            .With(Views($"{rig}{number}", ResidentScale, out front, out side));

    private static SceneObject[] Views(string rig, float scale, out Skeleton front, out Skeleton side) =>
    [
        Figure("Front", $"animals/{rig}-front", plays: "stand").Scaled(scale).Its(out front),
        Figure("Side", $"animals/{rig}-side", plays: "walk").Scaled(scale).Hidden().Its(out side),
    ];
}
