/*
 * Draws a cake as a plated sponge under separate cream and decoration layers, both looked up from
 * foodtype, so foodtype must hold the new dish before ShowCake runs, as FoodDishController.Run
 * makes sure.
 */
namespace Mossbell.Game;

/// <summary>A plate of the cake shop.</summary>
public sealed class CakeDish : Plate
{
    public required SceneObject cream { get; init; }

    public required SceneObject decorate { get; init; }

    public void ShowCake()
    {
        ShowCream(CakeLayers.CreamOf(foodtype));
        ShowDecorate(CakeLayers.DecorationOf(foodtype));
        Draw(ManageSprite.LstSprBurger[ManageSprite.PlatedSponge], 0.8f);
    }

    public void ShowCream(int number) => CakeLayers.ShowOnly(cream, number);

    public void HideCream() => ShowCream(CakeLayers.Nothing);

    public void ShowDecorate(int number) => CakeLayers.ShowOnly(decorate, number);

    public void HideDecorate() => ShowDecorate(CakeLayers.Nothing);
}
