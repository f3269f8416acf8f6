/*
 * Plays a level by looking and tapping. Each pass of PlayUntil updates what the bot has noticed,
 * then lets Act tap if both timers have run out, and otherwise steps the game. Act answers a
 * prompt first, then finishes a bin move, and only then asks the line cooks for the best new move.
 * The constructor reads the open level's objects and the lines are kept once made, so each level
 * needs its own Cook.
 */
using static Mossbell.Game.GameTestSetting;

namespace Mossbell.Playtest;

/// <summary>A bot that plays the open level by taps on what it sees. It follows a tutorial's spotlight, and declines every offer.</summary>
public sealed class Cook(Player player, Skill skill)
{
    private const double LongestLevel = 900;

    /// <summary>Longer than a double tap, so that a dish that was refused isn't binned by offering it again.</summary>
    private const double PauseAfterRefusal = 0.55;

    /// <summary>
    /// Seconds until Act tries again after it found nothing to tap. A noticed change or a
    /// successful tap ends this wait early.
    /// </summary>
    private const double SecondThoughts = 0.5;

    private readonly KitchenView _view = new(skill.Reaction);
    private readonly Noticed<SceneObject?> _prompt = new(skill.Reaction, null);
    private readonly UIGamePlayHandle _screens = UIGamePlayHandle.Instance!;
    private LineCook[]? _lines;
    private SceneObject? _secondTap;
    private double _nextTap;
    private double _nextThought;

    /// <summary>The win popup or the lost popup is up.</summary>
    public bool IsOver => _screens.gameWin.Node.ActiveInHierarchy || _screens.gameLost.Node.ActiveInHierarchy;

    /// <summary>The level runs, or asks for a tap that the cook can give. Under anything else, such as the shop, the cook could only wait.</summary>
    public bool IsInPlay => (isStartGame && !isOnPause) || (Prompt() is { } prompt && player.Reach(prompt) is not null);

    public LevelResult PlayLevel()
    {
        var start = Time.Elapsed;
        PlayUntil(() => IsOver);
        var rule = LevelRule.Current;
        return new LevelResult(_screens.gameWin.Node.ActiveInHierarchy ? _screens.gameWin.star : 0, rule.Score, Current_Coins, Time.Elapsed - start, rule.IsBroken);
    }

    public void PlayUntil(Func<bool> condition)
    {
        var deadline = Time.RealElapsed + LongestLevel;
        while (!condition())
        {
            if (Time.RealElapsed > deadline)
            {
                throw new PlaytestException($"The {skill.Name} player was still in level {IDRestaurant + 1}-{CurrentLevel} after {LongestLevel} s.");
            }

            // The single | lets both look on every pass; with || the prompt would go unobserved
            // whenever the kitchen had news.
            if (_view.Look() | _prompt.Look(Prompt()))
            {
                _nextThought = 0;
            }

            if (Time.RealElapsed < Math.Max(_nextTap, _nextThought) || !Act())
            {
                player.Step();
            }
        }
    }

    /// <summary>What the game asks to have tapped: a tutorial's spotlight, or the close button of an offer.</summary>
    private SceneObject? Prompt()
    {
        // While a tutorial is present the offers aren't considered, even if no target is active
        // and the result is null.
        if (TutorialHC.IsPresent)
        {
            return TutorialHC.Instance!.Node.GetAll<TutorialTarget>().FirstOrDefault(target => target.Tap is { ActiveInHierarchy: true })?.Tap;
        }

        foreach (var offer in (ReadOnlySpan<RescueOffer>)[_screens.needBuyCus, _screens.needBuyTimes, _screens.uiChanceHandle])
        {
            if (offer.Node.ActiveInHierarchy)
            {
                return offer.Controls.btnClose.Node;
            }
        }

        return null;
    }

    private bool Act()
    {
        // Set before anything is tried, because a successful Tap puts it back to 0.
        _nextThought = Time.RealElapsed + SecondThoughts;
        if (_prompt.Value is { } prompt)
        {
            return Tap(prompt);
        }

        if (!skill.Cooks || !isStartGame || isOnPause || isNeedTimer || TutorialHC.IsPresent)
        {
            return false;
        }

        // Forgotten before the tap, so a target that is out of reach is dropped and not tried
        // again.
        if (_secondTap is { } binned)
        {
            _secondTap = null;
            return Tap(binned);
        }

        var served = Current_Dishes;
        if (BestMove() is not { } move || !Tap(move.Target))
        {
            return false;
        }

        _secondTap = move.Why == Move.Aim.Bin ? move.Target : null;
        // A serving tap that leaves the dish count unchanged was refused. This longer pause
        // replaces the one that Tap has just set.
        if (move.Why == Move.Aim.Serve && Current_Dishes == served)
        {
            _nextTap = Time.RealElapsed + PauseAfterRefusal;
        }

        return true;
    }

    private Move? BestMove()
    {
        var orders = _view.Orders;
        var readyMade =
            from order in orders
            let machine = _view.ReadyMade(order.Dish)
            where machine is not null
            select new Move(Move.Aim.Serve, machine, order.Patience);
        // The aim decides first and patience only settles ties: serving a guest with 20 s left
        // beats starting to cook for one with 3 s. The lines open on the first call, and Watch
        // takes in just the pans that are active then.
        return readyMade.Concat((_lines ??= OpenLines()).SelectMany(line => line.Moves(orders))).MinBy(move => (move.Why, move.Patience));
    }

    private LineCook[] OpenLines()
    {
        var level = GamePlay.Instance;
        var kitchen = KitchenLayout.Of(IDRestaurant);
        var (first, second) = (kitchen.FirstLine.Recipe, kitchen.SecondLine?.Recipe);
        var pans = _view.Watch(level.PanBurger);
        LineCook main = IDRestaurant == Restaurant.Pizza ? new PizzaCook(first, pans, level.PanFoodBuger) : new PanLineCook(first, pans, level.PanFoodBuger);
        return second is not null && _view.Watch(level.PanHotdog!) is { Length: > 0 } morePans
            ? [main, new PanLineCook(second, morePans, level.PanFoodHotdog!)]
            : [main];
    }

    /// <summary>
    /// Returns false and leaves the timers alone if the target is out of reach. Half a frame is
    /// taken off the interval so that rounding can't put the next tap off by a whole frame.
    /// </summary>
    private bool Tap(SceneObject target)
    {
        if (player.Reach(target) is not { } point)
        {
            return false;
        }

        (_nextTap, _nextThought) = (Time.RealElapsed + skill.TapInterval - (Player.FrameSeconds / 2), 0);
        player.TapAt(point);
        return true;
    }
}
