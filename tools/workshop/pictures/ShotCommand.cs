/*
 * Finds the scenes, windows or templates that the words name and writes pictures of them. A single
 * subject is staged in this process and saved as one picture, or as a strip of moments. Any other
 * number goes to DrawSheets, where workers run this same command for one subject each and leave
 * their pictures in the cache folder, and those that succeeded are joined into sheets.
 */
using System.IO.Enumeration;

namespace Linchpin.Workshop;

/// <summary>Draws scenes, windows and other templates. Several names, a name with * or "all" give contact sheets.</summary>
internal static class ShotCommand
{
    private const int Columns = 6;
    private const int PicturesPerSheet = 12;
    private const float SheetScale = 0.3f;

    public static bool Run(Arguments arguments)
    {
        // The last word is the file to write, so at least two words are needed.
        if (arguments.Words is not [_, .., var output])
        {
            throw new UsageException("Name what to draw and the file to write.");
        }

        using var game = Studio.Start(arguments.Has("--chinese") ? Language.ChineseSimplified : Language.English);
        var subjects = arguments.Words.SkipLast(1).SelectMany(Find).ToList();
        if (subjects is not [var only])
        {
            return DrawSheets(subjects, output, arguments);
        }

        Staging.Show(game, only, arguments.Text("--place") ?? "Desert");
        var seconds = arguments.Number("--seconds", 1.5f);
        if (arguments.Number("--moments", 1) is > 1 and var moments)
        {
            File.WriteAllBytes(output, Strip(game, seconds, (int)moments).EncodePng());
        }
        else
        {
            game.Run(seconds);
            game.Host.SavePicture(output, arguments.Number("--scale", 0.5f));
        }

        return true;
    }

    /// <summary>Pictures at even intervals. A cut scene that waits for its pin is let go on once that has been drawn.</summary>
    private static Texture Strip(GameDriver game, float seconds, int moments)
    {
        List<Texture> pictures = [];
        // The first picture comes one interval in: 1.5 seconds and 3 moments give pictures at 0.5,
        // 1.0 and 1.5 seconds.
        while (pictures.Count < moments)
        {
            game.Run(seconds / moments);
            pictures.Add(game.Host.Picture(SheetScale));
            game.NudgeCutScene();
        }

        return ContactSheet.Of(pictures, Columns);
    }

    /// <summary>The subjects that a path, or the end of one, stands for. Of namesakes, a scene comes before a window and that before the rest.</summary>
    private static List<string> Find(string name)
    {
        if (name == "all")
        {
            return [.. Find("Scenes/Levels/*"), .. Staging.Windows];
        }

        // A name fits a whole path or what follows a slash in it. False sorts before true, so the
        // negated tests put scenes first, then windows; the shortest path leads among equals, and
        // a name without * takes only the first match.
        var matches = Assets.Library.Files
            .Where(file => file.Extension == ".xml")
            .Select(file => file.AssetPath)
            .Union(Staging.Windows)
            .Where(path => FileSystemName.MatchesSimpleExpression(name, path) || FileSystemName.MatchesSimpleExpression("*/" + name, path))
            .Where(path => Staging.Windows.Contains(path) || Assets.Load<Template>(path) is not null)
            .OrderBy(path => !path.StartsWith("Scenes/", StringComparison.Ordinal))
            .ThenBy(path => !Staging.Windows.Contains(path))
            .ThenBy(path => path.Length)
            .ToList();
        return matches.Count == 0 ? throw new ContentException($"There is no scene or template \"{name}\".", name) : name.Contains('*') ? matches : matches[..1];
    }

    /// <summary>Writes OUT.png, OUT-2.png and so on, and lists what each holds.</summary>
    private static bool DrawSheets(List<string> names, string output, Arguments arguments)
    {
        // The files are named by position, since a subject's path can hold slashes.
        string PictureOf(string name) => Path.Combine(Application.CacheFolder, $"{names.IndexOf(name)}.png");
        var results = Workers.RunAll(names.Select<string, string[]>(name => ["shot", name, PictureOf(name), "--scale", $"{SheetScale}", .. arguments.Options]));
        // Zip pairs by position, so the results must come in the order of the names.
        var failed = names.Zip(results).Where(shot => !shot.Second.Succeeded).ToDictionary();
        foreach (var (name, result) in failed)
        {
            Console.Error.WriteLine($"{name}: {result.Output}");
        }

        // Failed subjects leave no hole: 14 good ones fill one sheet of 12 and one of 2.
        foreach (var (index, page) in names.Except(failed.Keys).Chunk(PicturesPerSheet).Index())
        {
            var path = index == 0 ? output : $"{Path.ChangeExtension(output, null)}-{index + 1}.png";
            var pictures = page.Select(name => Texture.Decode(File.ReadAllBytes(PictureOf(name)))!).ToList();
            File.WriteAllBytes(path, ContactSheet.Of(pictures, Columns).EncodePng());
            Console.WriteLine($"{path}: {string.Join(' ', page.Select(Path.GetFileName))}");
        }

        // A failed subject does not keep the others from their sheets, but it makes the command
        // fail.
        return failed.Count == 0;
    }
}
