/*
 * Runs the builders from a source folder to a game folder unless the stamp still matches, and
 * returns 0, 1 for an unusable source or 2 for wrong arguments.
 */
using Mossbell.Content;

if (args is not [var sources, var output])
{
    Console.Error.WriteLine("Usage: Mossbell.Content SOURCE-FOLDER OUTPUT-FOLDER");
    return 2;
}

var build = new ContentBuild(Path.GetFullPath(sources), Path.GetFullPath(output));
try
{
    if (!build.IsUpToDate)
    {
        var pictures = ArtBuilder.Build(build);
        IconBuilder.Build(build);
        RigBuilder.Build(build, pictures);
        SoundBuilder.Build(build);
        TextBuilder.Build(build);
        DatabaseBuilder.Build(build);
        // Finish deletes content files that no builder asked for, so it comes last.
        build.Finish();
    }

    return 0;
}
catch (Exception error) when (error.GetBaseException() is ContentException || error is AggregateException { InnerException: ContentException })
{
    Console.Error.WriteLine((error.InnerException ?? error).Message);
    return 1;
}
