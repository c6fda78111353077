/*
 * Fixes the culture before anything is parsed or printed, then gathers the commands under one root
 * and runs the one named in the arguments.
 */
using System.CommandLine;
using System.Globalization;
using Drovik.Playtest.Bench;
using Drovik.Playtest.Census;
using Drovik.Playtest.Monkey;
using Drovik.Playtest.Play;
using Drovik.Playtest.Shipping;
using Drovik.Playtest.Shots;

// Reports and pictures read the same on every machine, whatever the language of its user.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
// Set besides the defaults, so that the main thread, already running, uses it too.
CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;

var playtest = new RootCommand("Plays Drovik without a player. Each command exits with 0 only when its figures hold.");
playtest.Add(PlayCommand.Create());
playtest.Add(MonkeyCommand.Create());
playtest.Add(ShotsCommand.Create());
playtest.Add(BenchCommand.Create());
playtest.Add(CensusCommand.Create());
playtest.Add(PrecompiledCommand.Create());

// The chosen command's result becomes the process's exit code.
return playtest.Parse(args).Invoke();
