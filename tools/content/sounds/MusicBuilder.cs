namespace Mossbell.Content;

/// <summary>Renders the tunes of music.sound, and hands each to the gain stage as music.</summary>
internal static class MusicBuilder
{
    private const string File = "music.sound";

    public static bool IsMusic(Block sound) => Path.GetFileName(sound.Header.File) == File;

    public static void Build(GainStage stage, List<Block> tunes, Dictionary<string, List<SourceLine>> instruments) =>
        Parallel.ForEach(tunes, tune =>
            stage.Add(tune.Header, SoundKind.Music, SoundBuilder.Recipe(tune, instruments), () => SoundBuilder.Render(tune, instruments)));
}
