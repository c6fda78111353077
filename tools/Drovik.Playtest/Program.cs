using System.CommandLine;

var playtest = new RootCommand("Plays Drovik without a player. Each command exits with 0 only when its figures hold.");

return playtest.Parse(args).Invoke();
