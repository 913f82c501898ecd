/*
 * Loads the config folder into ConfigFiles.Current, then prints the password from CheatCode on
 * standard output, so that a caller can capture it alone.
 */
using System.CommandLine;
using _TovikModules;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Code;

/// <summary><c>dev.sh code</c>: today's code for the developer menu's prompt, valid until 00:00 UTC.</summary>
internal static class CodeCommand
{
    public static Command Build()
    {
        var command = new Command("code", "Today's code for the developer menu (changes at 00:00 UTC)");
        command.SetAction(_ =>
        {
            try
            {
                ConfigFiles.Current = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));
                Console.WriteLine(CheatCode.GetPassword());
                return 0;
            }
            catch (ContentException e)
            {
                // A config that fails to load leaves standard output empty and gives exit code 1.
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }
}
