/*
 * Raises the shields on the pans of the restaurant being played. UsingNofireBoost picks a set of
 * checks by IDRestaurant, and each check passes one row of pans to RaiseShields.
 */
namespace Mossbell.Game;

// The shields that show that nothing can burn. It is the cook clock that keeps the food from burning.
public sealed partial class ManageFood
{
    public required ControlPan NofireBurger { get; init; }

    public ControlPan? NofireHotdog { get; init; }

    public required SceneObject upgradeEffectTemplate { get; init; }

    public void UsingNofireBoost()
    {
        // The position is the restaurant id: 0 has one row, 1 to 3 have two, and any other id
        // throws.
        Action[][] byRestaurant =
        [
            [CheckNofireCake], [CheckNofireBurger, CheckNofireHotdog], [CheckNofireSushi, CheckNofireLamian], [CheckNofirePizza, CheckNofireYiMian],
        ];
        Array.ForEach(byRestaurant[GameTestSetting.IDRestaurant], raise => raise());
    }

    /// <summary>
    /// Cloning leaves the template free for the next shield.
    /// </summary>
    public void OnCreateEffect(SceneObject parent) => upgradeEffectTemplate.Clone(parent).At((0, 6)).Scaled(1);

    private void CheckNofireCake() => RaiseShields(NofireBurger);

    private void CheckNofireBurger() => RaiseShields(NofireBurger);

    private void CheckNofireHotdog() => RaiseShields(NofireHotdog);

    private void CheckNofireSushi() => RaiseShields(NofireBurger);

    private void CheckNofireLamian() => RaiseShields(NofireHotdog);

    private void CheckNofirePizza() => RaiseShields(NofireBurger);

    private void CheckNofireYiMian() => RaiseShields(NofireHotdog);

    /// <summary>
    /// A null row raises nothing. With a Capacity of 2 only the first two shields appear, each with
    /// its own sound and effect.
    /// </summary>
    private void RaiseShields(ControlPan? row)
    {
        foreach (var shield in row?.nofire.Take(row.Capacity) ?? [])
        {
            shield.Node.SetActive(true);
            AudioManage.instance.PlayUpgrade();
            OnCreateEffect(shield.Node);
        }
    }
}
