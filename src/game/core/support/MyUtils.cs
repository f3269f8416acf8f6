/*
 * Reads and writes text files under one data folder, maps the device's language to a short code,
 * and destroys the objects below a scene node. File methods get their path from GetFilePath, so a
 * name that leads out of the folder throws before the disk is touched. Both clearing methods hand
 * RemoveChildren a test that picks the nodes to destroy.
 */
using static Mossbell.Engine.SystemLanguage;

namespace Mossbell.Game;

/// <summary>Text files in the data folder, the language's code, and the clearing of a tree.</summary>
public static partial class MyUtils
{
    /// <summary>
    /// Hebrew and Indonesian have their older codes, iw and in, so whatever is matched against
    /// these codes must use the same ones.
    /// </summary>
    private static readonly Dictionary<SystemLanguage, string> LanguageCodes = new (SystemLanguage, string)[]
    {
        (Afrikaans, "af"), (Arabic, "ar"), (Basque, "eu"), (Belarusian, "by"), (Bulgarian, "bg"), (Catalan, "ca"), (Chinese, "zh"), (Czech, "cs"),
        (Danish, "da"), (Dutch, "nl"), (Estonian, "et"), (Faroese, "fo"), (Finnish, "fi"), (French, "fr"), (German, "de"), (Greek, "el"),
        (Hebrew, "iw"), (Hungarian, "hu"), (Icelandic, "is"), (Indonesian, "in"), (Italian, "it"), (Japanese, "ja"), (Korean, "ko"), (Latvian, "lv"),
        (Lithuanian, "lt"), (Norwegian, "no"), (Polish, "pl"), (Portuguese, "pt"), (Romanian, "ro"), (Russian, "ru"), (SerboCroatian, "sh"),
        (Slovak, "sk"), (Slovenian, "sl"), (Spanish, "es"), (Swedish, "sv"), (Thai, "th"), (Turkish, "tr"), (Ukrainian, "uk"), (Vietnamese, "vi"),
    }.ToDictionary();

    public static string GetWriteableDirectory() => Device.DataFolder + "/Data/";

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public static string GetFilePath(string fileName) => PathInside(GetWriteableDirectory(), fileName);

    public static void SaveStringToFile(string data, string fileName)
    {
        var path = GetFilePath(fileName);
        Log.Info("Save string to file: " + path);
        Log.Info("Data: " + data);
        // The name may contain subfolders, which are created here because WriteAllText doesn't
        // make them. An existing file is replaced.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, data);
    }

    /// <summary>
    /// A missing file gives null, whereas an empty one gives an empty text.
    /// </summary>
    public static string? ReadStringFromFile(string fileName)
    {
        var path = GetFilePath(fileName);
        Log.Info("Read string from file: " + path);
        var text = File.Exists(path) ? File.ReadAllText(path) : null;
        Log.Info("Data: " + text);
        return text;
    }

    public static bool IsFileExist(string fileName) => File.Exists(GetFilePath(fileName));

    /// <summary>
    /// A language that is not in the table falls back to English.
    /// </summary>
    public static string GetLanguageCode() => LanguageCodes.GetValueOrDefault(Device.Language, "en");

    public static void RemoveAllChildrenObject(SceneObject parent) => RemoveChildren(parent, _ => true);

    public static void RemoveAllChildrenObject<T>(SceneObject parent)
        where T : class => RemoveChildren(parent, child => child.GetOrNull<T>() is not null);

    private static void RemoveChildren(SceneObject parent, Func<SceneObject, bool> which)
    {
        // Tree includes the parent, which has to be left out or it would be destroyed with the
        // rest. Inactive nodes are passed over, so nothing is picked below a parent that is itself
        // inactive.
        foreach (var child in parent.Tree().Where(node => node != parent && node.ActiveInHierarchy).Where(which))
        {
            child.Destroy();
        }
    }

    private static string PathInside(string folder, string fileName)
    {
        // The folder's closing slash survives GetFullPath and matters to the prefix test: without
        // it, ../Data2/x would resolve to a path that still begins with the root.
        var root = Path.GetFullPath(folder);
        var path = Path.GetFullPath(fileName, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : throw new ArgumentException($"{fileName} lies outside {folder}.", nameof(fileName));
    }
}
