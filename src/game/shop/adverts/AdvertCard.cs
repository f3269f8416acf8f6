/*
 * Builds the card that StandInAdClient shows for each kind of advert. A linear animation drives
 * the bar and the countdown, then reveals the check mark and calls watched. The close button ends
 * the animation, removes the card and calls closed, so watched comes before closed or not at all.
 */
namespace Mossbell.Game;

/// <summary>The stand-in advert. It can be closed at any time; a rewarded one pays only after its countdown.</summary>
public static class AdvertCard
{
    public const int RewardSeconds = 5;

    private const int PlainSeconds = 3;

    public static SceneObject Build(AdvertKind kind, Action? watched, Action closed)
    {
        var isRewarded = kind == AdvertKind.Rewarded;
        Words note = isRewarded
            ? Words.Of("AdvertCard.WatchToTheEnd")
            : Words.Of("AdvertCard.OnAPhone");
        var card = Ui.Wash("Advert", Palette.Blue).Blocking().With(
            Kit.Card("Card", default, (1200, 720)),
            Kit.Icon("Icon", "video", (0, 210), 170),
            Kit.Text("Title", Words.Of("AdvertCard.Title"), (0, 70), (900, 100), 80),
            Kit.Text("Note", note, (0, -40), (1060, 100), 44).Its(out Label noteText),
            Kit.Bar("Progress", (0, -160), (760, 56), out var bar, "green"),
            Kit.Text("Countdown", "", (0, -260), (400, 70), 56).Its(out Label countdown),
            Kit.Icon("Done", "check", (0, -260), 90).Hidden().As(out var done),
            Kit.CloseButton((572, 332)).As(out var close));
        var seconds = isRewarded ? RewardSeconds : PlainSeconds;
        // The animated value runs from 0 to the duration over that same time, so it equals the
        // seconds elapsed. At 1.2 of 5 seconds the bar is 24% full and the countdown rounds 3.8 up
        // to 4.
        var timer = card.Animate(0, seconds, seconds, elapsed =>
        {
            bar.FillAmount = elapsed / seconds;
            countdown.Text = elapsed < seconds ? $"{MathF.Ceiling(seconds - elapsed)}" : "";
        }).From(0).Linear().Unscaled().Then(() =>
        {
            done.SetActive(true);
            if (isRewarded)
            {
                // A check mark alone leaves the player guessing whether it paid and what comes next.
                noteText.Text = Words.Of("AdvertCard.Earned").Text;
            }
        }).Then(watched);
        close.OnClick(() =>
        {
            // Stopped first, so that a countdown cut short can't call watched after the card is
            // gone.
            timer.Kill();
            card.DestroyNow();
            closed();
        });
        return card;
    }
}
