using System.Text.Json;

namespace Mossbell.Game;

/// <summary>Why the game can't start, in the player's language, for the window that says so before any game runs.</summary>
public static class Refusals
{
    public const string EnglishTitle = "Mossbell Diner can't start";

    public static (string Title, string Reason, string Ok) Say(StartupException refusal, SystemLanguage language)
    {
        try
        {
            Words? reason = refusal.Reason switch
            {
                StartupRefusal.SecondGame => Words.Of("Refusals.SecondGame"),
                StartupRefusal.FolderUnusable => Words.Of("Refusals.FolderUnusable"),
                StartupRefusal.SaveHeld => Words.Of("Refusals.SaveHeld"),
                StartupRefusal.SaveUnreadable => Words.Of("Refusals.SaveUnreadable"),
                StartupRefusal.ContentMissing => Words.Of("Refusals.ContentMissing"),
                StartupRefusal.DatabaseMissing => Words.Of("Refusals.DatabaseMissing"),
                StartupRefusal.DatabaseNotCopied => Words.Of("Refusals.DatabaseNotCopied"),
                StartupRefusal.InstallDamaged => Words.Of("Refusals.InstallDamaged"),
                _ => (Words?)null,
            };
            return (Words.Of("Refusals.Title").In(language), reason?.Format(refusal.Subject, refusal.Detail).In(language) ?? refusal.Message, Words.Of("Refusals.Ok").In(language));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            // The texts are part of the built content, which may be what is missing.
            return (EnglishTitle, refusal.Message, "OK");
        }
    }
}
