/*
 * Reads the command line, hands the data folder and the choice of loading jobs to the launcher,
 * and turns the outcome into the process's exit code.
 */
using System.CommandLine;
using Drovik.Desktop;
using Kestrix.Desktop.Hosting;
using Kestrix.Engine.Content;

var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the saved game, the preferences and the logs.",
    HelpName = "folder",
    DefaultValueFactory = _ => Launcher.UsualDataFolder,
};

var unprepared = new Option<bool>("--no-loading-jobs")
{
    Description =
        "Starts none of the work that the loading screen puts ahead, to tell whether a fault or a hitch is theirs.",
};

var command = new RootCommand("Drovik: steer a hungry creature across an island.") { dataFolder, unprepared };
command.SetAction(arguments =>
{
    try
    {
        // FullName makes a relative folder absolute. The flag is negated: without
        // --no-loading-jobs it is false, so the jobs are started.
        Launcher.Play(arguments.GetRequiredValue(dataFolder).FullName, !arguments.GetValue(unprepared));
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException)
    {
        // Only these two kinds of failure are reduced to their message and exit code 1; others
        // leave the action as exceptions.
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});

return command.Parse(args).Invoke();
