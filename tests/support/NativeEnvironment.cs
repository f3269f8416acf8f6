using System.Runtime.InteropServices;
using System.Text;

namespace Mossbell.Tests;

/// <summary>The process's own environment, which native libraries read and .NET's doesn't write.</summary>
internal static class NativeEnvironment
{
    /// <summary>Sets a name, or takes it away when <paramref name="value"/> is null.</summary>
    public static void Set(string name, string? value)
    {
        var key = Bytes(name);
        Assert.Equal(0, value is null ? UnsetEnvironment(key) : SetEnvironment(key, Bytes(value), 1));
    }

    public static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text + "\0");

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(byte[] name, byte[] value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(byte[] name);
}
