namespace Mossbell.Playtest;

/// <summary>What a bot has noticed of the level: the order bubbles, the pans and the drinks and side dishes that are ready.</summary>
internal sealed class KitchenView(double reaction)
{
    private readonly Noticed<Guest?>[] _seats = [.. Enumerable.Range(0, GamePlay.SeatCount).Select(_ => new Noticed<Guest?>(reaction, null))];
    private readonly Guest?[] _seated = new Guest?[GamePlay.SeatCount];
    private readonly ProductObject? _drinks = GamePlay.Instance.ListProductObj.GetValueOrDefault(StationSlot.DrinkMachine);
    private readonly ProductObject _tray = GamePlay.Instance.ListProductObj[StationSlot.SideTray];
    private readonly Noticed<int> _cups = new(reaction, 0);
    private readonly Noticed<int> _portions = new(reaction, 0);
    private readonly List<PanView> _pans = [];

    /// <summary>The dishes that are waited for, with the seconds that their patience bars show, the most urgent first.</summary>
    public List<(int Dish, float Patience)> Orders =>
    [
        .. from seat in _seats
           where seat.Value is not null
           let guest = seat.Value!.Value
           from dish in guest.Order
           let patience = guest.Bar.GetTimeWait()
           orderby patience
           select (dish, patience),
    ];

    /// <summary>The machine or tray that has this dish ready.</summary>
    public SceneObject? ReadyMade(int dish) => dish switch
    {
        Dish.Drink when _drinks is not null && _cups.Value > 0 => _drinks.Node,
        Dish.SideDish or Dish.BubbleTea when _portions.Value > 0 => _tray.Node,
        _ => null,
    };

    /// <summary>Begins to keep an eye on a row's open pans.</summary>
    public PanView[] Watch(ControlPan row)
    {
        PanView[] pans = [.. row.panImages.Where(pan => pan.Node.ActiveInHierarchy).Select(pan => new PanView(pan.Node.Get<ProductObject>(), reaction))];
        _pans.AddRange(pans);
        return pans;
    }

    /// <summary>Looks for one frame, and says whether anything new was noticed.</summary>
    public bool Look()
    {
        Array.Clear(_seated);
        foreach (var customer in GameTestSetting.LstCustomerCreate)
        {
            if (customer.isOrder)
            {
                _seated[customer.IndexLine] = new Guest(customer.ProductID, customer.StatusObj.TimeLest);
            }
        }

        var cups = FullCups();
        var news = _cups.Look(cups, expected: cups < _cups.Value) | _portions.Look(_tray.numFried, expected: _tray.numFried < _portions.Value);
        for (var seat = 0; seat < _seats.Length; seat++)
        {
            news |= _seats[seat].Look(_seated[seat]);
        }

        foreach (var pan in _pans)
        {
            news |= pan.Look();
        }

        return news;
    }

    private int FullCups()
    {
        var count = 0;
        foreach (var cup in _drinks?._clock!.FriedFood ?? [])
        {
            count += cup.Node.ActiveSelf && cup.LooksFull ? 1 : 0;
        }

        return count;
    }

    private readonly record struct Guest(List<int> Order, HeartTimeLest Bar);
}
