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

var command = new RootCommand("Drovik: steer a hungry creature across an island.") { dataFolder };
command.SetAction(arguments =>
{
    try
    {
        Launcher.Play(arguments.GetRequiredValue(dataFolder).FullName);
        return 0;
    }
    catch (Exception exception) when (exception is StartupException or ContentException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});

return command.Parse(args).Invoke();
