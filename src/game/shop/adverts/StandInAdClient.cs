namespace Mossbell.Game;

/// <summary>Stands in for an advertising network: its adverts are a plain card with a countdown, and nothing leaves the machine.</summary>
public sealed class StandInAdClient : IAdClient
{
    private const float LoadSeconds = 0.3f;

    private SceneObject? _node;

    public float Volume { get; set; } = 1;

    /// <summary>The setting "advertFill": "none" makes every load fail, as on a phone without a connection.</summary>
    private static bool HasAdverts => Settings["advertFill"] != "none";

    private SceneObject Node
    {
        get
        {
            if (_node is null)
            {
                Scenes.Keep(_node = Ui.Sheet("Adverts").Sorted("Overlay", 100));
            }

            return _node;
        }
    }

    public Advert Load(AdvertKind kind, string? unitId)
    {
        var advert = new CardAdvert(kind, Node);
        Node.Hold(LoadSeconds).Unscaled().Then(advert.FinishLoading);
        return advert;
    }

    private sealed class CardAdvert(AdvertKind kind, SceneObject layer) : Advert
    {
        public void FinishLoading()
        {
            IsLoaded = HasAdverts;
            if (IsLoaded)
            {
                Loaded?.Invoke();
            }
            else
            {
                FailedToLoad?.Invoke("no fill");
            }
        }

        public override void Show()
        {
            if (!IsLoaded)
            {
                FailedToPresent?.Invoke("not loaded");
                return;
            }

            IsLoaded = false;
            AdvertCard.Build(kind, watched: kind == AdvertKind.Rewarded ? RewardEarned : null, Close).SetParent(layer);
            Presented?.Invoke();
            ImpressionRecorded?.Invoke();
            SetAppCovered(true);
        }

        public override string ToString() => $"{kind} card";

        private void Close()
        {
            Closed?.Invoke();
            SetAppCovered(false);
        }

        // An app-open advert belongs to the return itself; were it a trip of its own, each would bring on the next.
        private void SetAppCovered(bool covered)
        {
            if (Device.Platform == Platform.Android && kind != AdvertKind.AppOpen)
            {
                Application.IsCovered = covered;
            }
        }
    }
}
