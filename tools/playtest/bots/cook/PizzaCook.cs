/*
 * Offers the pizza line's possible taps, from which Cook picks by aim and patience. Work first
 * matches the pizzas in the ovens to orders, then offers surplus ones for the bin, and starts new
 * pizzas only for the orders left over. Laying out basics comes last and needs no order.
 */
using static Mossbell.Playtest.Move;

namespace Mossbell.Playtest;

/// <summary>Works the pizza line. A baked pizza can't be changed or kept, so it bakes only to order.</summary>
internal sealed class PizzaCook(RecipeStep[] recipe, PanView[] ovens, ControlPan plateRow) : LineCook(recipe, ovens, plateRow)
{
    protected override IEnumerable<Move> Work(List<(int Dish, float Patience)> orders)
    {
        // A copy, because matched orders are removed from it while NextIngredient still needs the
        // full list.
        var unbaked = orders.ToList();
        var hasFreeOven = Pans.Any(oven => oven.Looks == PanView.State.Empty);
        var unwanted = new List<PanView>();
        // Ready pizzas claim orders first. With one order and two fitting pizzas, the one still
        // baking becomes the surplus.
        foreach (var oven in Pans.Where(oven => oven.HoldsGoodFood).OrderByDescending(oven => oven.IsReady))
        {
            if (unbaked.FindIndex(order => order.Dish == oven.Pizza) is not (>= 0 and var index))
            {
                unwanted.Add(oven);
                continue;
            }

            if (oven.IsReady)
            {
                yield return new Move(oven.Looks == PanView.State.AboutToBurn ? Aim.SaveFromBurning : Aim.Serve, oven.Node, unbaked[index].Patience);
            }

            // A pizza that is still baking also uses up its order, so no second one is started for
            // it.
            unbaked.RemoveAt(index);
        }

        // With isNofire set and an oven free, a surplus pizza may stay for a later order.
        foreach (var oven in unwanted.Where(oven => MayUseBin && oven.IsReady && !(GameTestSetting.isNofire && hasFreeOven)))
        {
            yield return new Move(Aim.Bin, oven.Node);
        }

        // Skips guests whose patience would run out before a pizza started now could be baked and
        // served.
        foreach (var (dish, patience) in unbaked.Where(order => hasFreeOven && order.Patience > Common.TimeCookPizza + SecondsToFinish))
        {
            if (Array.Find(Plates, plate => Distance(plate.foodtype, dish) == 0) is { } topped)
            {
                yield return new Move(Aim.StartCooking, topped.Node, patience);
            }
            else if (NextIngredient(dish, orders) is { } supply)
            {
                yield return new Move(Aim.StartCooking, supply, patience);
            }
            else if (MayUseBin && !Plates.Any(plate => CouldServe(plate, unbaked)))
            {
                // The way to the bin leads through the oven.
                yield return new Move(Aim.Prepare, Plates[0].Node);
            }
        }

        int[] held = [.. Plates.Select(plate => plate.foodtype)];
        if (Recipe.LastOrDefault(step => step.Kind == StepKind.Place && step.Choose(held, _ => false) is not null) is { } basics)
        {
            yield return new Move(Aim.Prepare, StationOf(basics));
        }
    }
}
