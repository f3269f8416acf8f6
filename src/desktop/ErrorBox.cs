using System.Runtime.InteropServices;

namespace Mossbell.Desktop;

/// <summary>Windows starts the game without a console, so what keeps it from starting is shown in a box there.</summary>
internal static partial class ErrorBox
{
    private const uint ErrorIcon = 0x10;

    public static void Show(string message)
    {
        if (OperatingSystem.IsWindows())
        {
            _ = MessageBoxW(0, message, "Mossbell Diner", ErrorIcon);
        }
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
