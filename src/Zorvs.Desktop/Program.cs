/*
 * Parses the arguments, then ends through one path: parse error, help, sound render or app run.
 */
using Zorvs.Desktop;
using Zorvs.Desktop.Audio;
using Zorvs.Desktop.Options;

var options = OptionsParser.Parse(args, out string? error);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(OptionsParser.Usage(DesktopApp.SceneNames()));
    return 2;
}
// Tested before the sounds folder, so help wins when both are set.
if (options.ShowHelp)
{
    Console.WriteLine(OptionsParser.Usage(DesktopApp.SceneNames()));
    return 0;
}
if (options.SoundsFolder is not null)
    return SoundRender.Write(options.SoundsFolder, Console.Out);
return DesktopApp.Run(options);
