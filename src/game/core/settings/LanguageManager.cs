/*
 * Chooses a term table from the device's language at each enable, so a language set by other means
 * lasts only until then.
 */
namespace Mossbell.Game;

/// <summary>Sets the language of the term tables from the system's.</summary>
public sealed class LanguageManager : Component
{
    public void SetLanguage()
    {
        Log.Info(Device.Language.ToString());
        // The two Chinese names are mapped by hand; another language keeps its enum name if
        // Terms.Languages has it, or becomes English.
        OnSetDefaultLanguage(Device.Language switch
        {
            SystemLanguage.ChineseSimplified => "Chinese",
            SystemLanguage.ChineseTraditional => "Chinese (Traditional)",
            var language => Terms.Languages.Contains(language.ToString()) ? language.ToString() : "English",
        });
    }

    public void OnSetDefaultLanguage(string lang)
    {
        Terms.CurrentLanguage = lang;
        Log.Info("lang==" + lang);
    }

    protected override void OnEnable() => SetLanguage();
}
