/*
 * Counts down in OnUpdate and switches on one star each time the wait runs out, up to the number
 * in ea. Reset hides the stars and starts the count again but leaves ea as it was, so the same
 * reveal can be replayed.
 */
namespace Mossbell.Game;

/// <summary>Reveals a level's best stars one after another, each with a chime.</summary>
public sealed class starFxController : Component
{
    private const int StarSound = 2;

    public static starFxController? myStarFxController { get; private set; }

    public required SceneObject[] starFX { get; init; }

    /// <summary>The seconds between two stars.</summary>
    public required float delay { get; init; }

    /// <summary>How many stars to reveal.</summary>
    public int ea { get; set; }

    public int currentEa { get; private set; }

    public float currentDelay { get; private set; }

    public bool isEnd { get; private set; }

    public void Reset()
    {
        Array.ForEach(starFX, star => star.SetActive(false));
        (currentEa, isEnd, currentDelay) = (0, false, delay);
    }

    public void Dismiss()
    {
        Reset();
        Node.SetActive(false);
    }

    protected override void OnCreate() => myStarFxController = this;

    protected override void OnStart() => Reset();

    protected override void OnUpdate()
    {
        if (Input.DownArrowPressed)
        {
            Reset();
        }

        if (isEnd || (currentDelay -= Time.Delta) > 0)
        {
            return;
        }

        currentDelay = delay;
        // With ea at 2 and a delay of 0.25, stars come at about 0.25 and 0.5 seconds, and the end
        // is marked one wait later, at 0.75. An ea above the number of stars is cut to it.
        if (currentEa >= Math.Min(ea, starFX.Length))
        {
            (isEnd, currentEa) = (true, 0);
            return;
        }

        starFX[currentEa++].SetActive(true);
        AudioManage.instance.Music.PlayOneShot(AudioManage.instance.LstSounds[StarSound]);
    }
}
