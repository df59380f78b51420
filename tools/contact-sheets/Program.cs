/*
 * Lists the SVG files below the art folder, groups them into sheets, and writes each sheet as a
 * PNG. Errors logged along the way turn the exit code to 1 without stopping the run.
 */
using ContactSheets;

// Draws the art as the game does, one sheet for each folder, into the given folder or artifacts/contact-sheets.
var output = Directory.CreateDirectory(args.FirstOrDefault() ?? Path.Combine("artifacts", "contact-sheets")).FullName;
var hasErrors = false;
// Subscribed before any drawing, so that errors logged by it are counted.
Log.Written += entry =>
{
    Console.Error.WriteLine(entry);
    hasErrors |= entry.Level == LogLevel.Error;
};

var art = AssetFiles.PathOf("art");
var paths = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
    .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
    .Order(StringComparer.Ordinal)
    .ToList();
// Sheets are made lazily, as the loop below reaches them. "animals/lion" joins the shadows when
// "animals/lion_sing" exists too.
var sheets = paths.GroupBy(path => path.Split('/')[0])
    .Select(folder => new Sheet(folder.Key, [.. folder], Color.White))
    .Append(new Sheet("animal_shadows", paths.FindAll(path => paths.Contains($"{path}_sing")), Color.Black))
    .Append(new Sheet("costumes", paths.FindAll(path => path.StartsWith("avatar/") && path.EndsWith("/portrait")), Color.White));

foreach (var sheet in sheets)
{
    var file = Path.Combine(output, $"{sheet.Name}.png");
    File.WriteAllBytes(file, sheet.DrawPng());
    Console.WriteLine($"{file}: {sheet.Paths.Count} pictures");
}

return hasErrors ? 1 : 0;
