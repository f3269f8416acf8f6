namespace Mossbell.Content;

/// <summary>A source that can't be used, worded so that the build shows it as an error at its file and line.</summary>
internal sealed class ContentException(string file, int line, string message) : Exception($"{file}({line}): error : {message}");
