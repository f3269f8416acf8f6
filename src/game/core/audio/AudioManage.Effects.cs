/*
 * Maps numbered sound clips to named play methods, so that a caller needn't know an effect's
 * number or how it is played. Both tables are filled while the AudioManage object is being
 * constructed, before OnCreate asks for the map's tune. All the play methods share one source,
 * _sound: SetAndPlay replaces that source's clip and starts it, while AudioClick and PlayOneShot
 * leave the clip alone. InitSound mutes the source when sound is switched off, so no method here
 * checks the switch.
 */
namespace Mossbell.Game;

// The clips, and an operation for each effect. AudioClick layers a clip over what plays; SetAndPlay cuts off the last of its kind.
public sealed partial class AudioManage
{
    /// <summary>
    /// The numbers have gaps, such as 1 and 8, and indexing a missing one throws
    /// KeyNotFoundException. Keys 9 and 18 must match MapMusic and KitchenMusic, and 40 to 43 and
    /// 44 to 47 must stay unbroken runs, because PlayPetSound computes its key from the first of
    /// each.
    /// </summary>
    public IReadOnlyDictionary<int, SoundClip> LstSounds { get; } = Clips(
        (0, "congratulations"), (2, "star"), (6, "bin"), (7, "click"), (9, "music-map"), (10, "cook-done"), (11, "coins"),
        (12, "upgrade"), (13, "cheer"), (14, "order-bubble"), (15, "station-opens"), (16, "reward"), (17, "cream"),
        (18, "music-kitchen"), (20, "rule-broken"), (21, "offer"), (22, "close"), (23, "tab"), (24, "goal"), (26, "lose"),
        (27, "station"), (28, "camera"), (29, "served"), (30, "last-seconds"), (31, "time-up"), (32, "level-start"), (33, "page"),
        (34, "giggle"), (35, "combo-3"), (36, "combo-2"), (37, "combo-4"), (38, "gift"), (39, "bath"), (40, "dog-1"), (41, "dog-2"),
        (42, "dog-3"), (43, "dog-4"), (44, "cat-1"), (45, "cat-2"), (46, "cat-3"), (47, "cat-4"), (48, "replace"), (49, "comic-panel"),
        (50, "fog"), (51, "fireworks"), (52, "bowl"), (53, "spin"));

    /// <summary>
    /// Numbered from 0 again, so a key means nothing without its table: 0 is add-ingredient here
    /// and congratulations in LstSounds.
    /// </summary>
    public IReadOnlyDictionary<int, SoundClip> SoundGamePlay1 { get; } = Clips(
        (0, "add-ingredient"), (1, "add-sauce"), (2, "add-topping"), (3, "burn"), (4, "meat-finish"), (5, "drink-start"),
        (6, "drink-finish"), (7, "drinking"), (8, "fry-begin"), (9, "fry-end"), (10, "fry-work"), (11, "take-drink"), (12, "meat-begin"),
        (13, "meat-done"), (14, "coins-won"), (15, "coins-doubled"));

    public void PlayCongrat() => SetAndPlay(LstSounds[0]);

    public void PlayAddOpen() => AudioClick(LstSounds[2]);

    public void PlaySoundTrash() => AudioClick(LstSounds[6]);

    public void PlayButtonClick() => AudioClick(LstSounds[7]);

    public void PlayCookDone() => SetAndPlay(LstSounds[10]);

    public void PlayGetCoins() => SetAndPlay(LstSounds[11]);

    public void PlayUpgrade() => SetAndPlay(LstSounds[12]);

    public void PlayCharwin() => SetAndPlay(LstSounds[13]);

    public void PlayShowBubble() => SetAndPlay(LstSounds[14]);

    public void PlayCollectCream() => SetAndPlay(LstSounds[17]);

    public void PlayShowError() => SetAndPlay(LstSounds[20]);

    public void PalySoundOpen2nd() => SetAndPlay(LstSounds[21]);

    public void PlayButtonClose() => AudioClick(LstSounds[22]);

    /// <summary>
    /// Shares clip 22 with PlayButtonClose, so replacing that clip changes both.
    /// </summary>
    public void PlayLoadingSound() => AudioClick(LstSounds[22]);

    public void PlayIapSound() => AudioClick(LstSounds[23]);

    public void PlayGoalSound() => AudioClick(LstSounds[24]);

    public void PlayLoseSound() => AudioClick(LstSounds[26]);

    /// <summary>
    /// Calls PlayOneShot itself because AudioClick has no parameter for the station the sound comes
    /// from.
    /// </summary>
    public void PlayFoodSound(SceneObject? station = null) => _sound.PlayOneShot(LstSounds[27], from: station);

    public void PlayCameraSound() => AudioClick(LstSounds[28]);

    public void PlayOrderFinishSound() => AudioClick(LstSounds[29]);

    public void PlayTimeClockSound() => AudioClick(LstSounds[30]);

    public void PlayTimeUpSound() => AudioClick(LstSounds[31]);

    public void PlayLevelStartSound() => AudioClick(LstSounds[32]);

    public void PlayReadingBookSound() => AudioClick(LstSounds[33]);

    public void PlayCharHappySound() => AudioClick(LstSounds[34]);

    public void PlayCombo3Sound() => AudioClick(LstSounds[35]);

    public void PlayCombo4Sound() => AudioClick(LstSounds[36]);

    public void PlayCombo5Sound() => AudioClick(LstSounds[37]);

    public void PlayGiftSound() => AudioClick(LstSounds[38]);

    public void PlaypaopaoSound() => AudioClick(LstSounds[39]);

    /// <summary>
    /// PlayPetSound adds num % 4 to 40, so 5 plays clip 41, dog-2, at a slightly random pitch. A
    /// num below 0 or above 6 plays nothing.
    /// </summary>
    public void PlayDogSound(int num) => PlayPetSound(40, num);

    /// <summary>
    /// Works as for dogs but counts from 44: 6 gives clip 46, cat-3.
    /// </summary>
    public void PlayKittySound(int num) => PlayPetSound(44, num);

    public void PlayReplaceSound() => AudioClick(LstSounds[48]);

    public void PlayBubbleSound() => AudioClick(LstSounds[49]);

    public void PlayFogSound() => AudioClick(LstSounds[50]);

    /// <summary>
    /// Needs SetAndPlay, since FireworksAudio sets Loop on the source just before this call and
    /// clears Loop and the clip when it is disabled.
    /// </summary>
    public void Playfireworks() => SetAndPlay(LstSounds[51]);

    public void PlayBowlClick() => AudioClick(LstSounds[52]);

    public void PlaySpin1() => AudioClick(LstSounds[53]);

    public void PlayAddMeat() => SetAndPlay(SoundGamePlay1[0]);

    public void PlayAddSauce() => SetAndPlay(SoundGamePlay1[1]);

    public void PlayAddTomato() => SetAndPlay(SoundGamePlay1[2]);

    public void PlayMeatBurn() => SetAndPlay(SoundGamePlay1[3]);

    public void PlayMeatFinish() => SetAndPlay(SoundGamePlay1[4]);

    public void PlayDrinkStart() => SetAndPlay(SoundGamePlay1[5]);

    public void PlayDrinkFinish() => SetAndPlay(SoundGamePlay1[6]);

    public void PlayDrinking() => SetAndPlay(SoundGamePlay1[7]);

    public void PlayFryBegin() => SetAndPlay(SoundGamePlay1[8]);

    public void PlayFryEnd() => SetAndPlay(SoundGamePlay1[9]);

    public void PlayFryWork() => SetAndPlay(SoundGamePlay1[10]);

    public void PlayClickDrink() => SetAndPlay(SoundGamePlay1[11]);

    public void PlayMeatBegin() => SetAndPlay(SoundGamePlay1[12]);

    public void PlayMeatDone(SceneObject? station = null) => SetAndPlay(SoundGamePlay1[13], station);

    public void PlayGetCoinsWin() => SetAndPlay(SoundGamePlay1[14]);

    /// <summary>
    /// Layered, unlike the other effects of this table, so it can sound over the coins-won clip
    /// that PlayGetCoinsWin starts.
    /// </summary>
    public void PlayAddCoins() => AudioClick(SoundGamePlay1[15]);

    /// <summary>
    /// Static because property initializers can't call instance methods. ToDictionary throws on a
    /// repeated number, so a duplicate fails as soon as AudioManage is constructed.
    /// </summary>
    private static Dictionary<int, SoundClip> Clips(params (int Index, string Name)[] clips) =>
        clips.ToDictionary(clip => clip.Index, clip => SoundClip.Load(clip.Name));
}
