/*
 * Runs the content builder from the command line, in a way chosen by the shape of the arguments:
 * with none it builds and writes the content, with check it builds and only lists what differs,
 * and with look it puts chosen drawings on one PNG sheet. The exit code is 0 on success, 1 for
 * drift or for a content or number format error, and 2 for arguments that fit no case.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brackenhold.ContentBuilder;

try
{
    var workshop = Workshop.Find();
    switch (args)
    {
        case []:
            workshop.Build().Write();
            return 0;
        case ["check"]:
            var drift = workshop.Build().Differences();
            drift.ForEach(path => Console.Error.WriteLine($"{path} is out of date: run the content builder"));
            return drift.Count == 0 ? 0 : 1;
        case ["look", var pattern, var file, var columns, var scale]:
            var art = workshop.ReadArt();
            // The pattern may match any part of a name, so picking one exact name takes ^ and $
            // around it.
            var names = art.Names.Where(name => Regex.IsMatch(name, pattern)).ToList();
            if (names.Count == 0)
                throw new ContentException($"no drawing matches '{pattern}'");
            var pictures = names.ConvertAll(name => art[name].ToBitmap());
            File.WriteAllBytes(file, PngCodec.Instance.Encode(ContactSheet.Of(pictures, Number(columns), Number(scale))));
            Console.WriteLine(string.Join(", ", names.Zip(pictures, (name, picture) => $"{name} {picture.Width}x{picture.Height}")));
            return 0;
        default:
            Console.Error.WriteLine("usage: ContentBuilder [check | look <name pattern> <file.png> <columns> <scale>]");
            return 2;
    }
}
catch (Exception error) when (error is ContentException or FormatException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
