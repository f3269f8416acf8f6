/*
 * Carries the body, status and delay with which a LoopbackServer answers a request.
 */
using System.Text;

namespace Mossbell.Tests;

/// <summary>What a <see cref="LoopbackServer"/> answers.</summary>
public sealed record Reply(byte[] Body, int Status = 200, TimeSpan Delay = default)
{
    public static Reply Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), status);
}
