/*
 * Builds the command line with its pack, check, sheet and sort commands, which share their
 * argument objects. Parse picks the command and Invoke runs it. Define wraps the work of each
 * command, so that a run collects problems in a list of its own, prints them and turns them into
 * the exit code.
 */
using System.CommandLine;
using Lumigrid.Packer.Commands;
using Lumigrid.Packer.Sources;

var files = new Argument<FileInfo[]>("files") { Arity = ArgumentArity.OneOrMore }.AcceptExistingOnly();
var file = new Argument<FileInfo>("file").AcceptExistingOnly();
var assets = new Argument<DirectoryInfo>("assets").AcceptExistingOnly();
// Unlike the inputs, the output folder need not exist yet.
var output = new Argument<DirectoryInfo>("output");

return new RootCommand("Checks Lumigrid's content and packs it into the files the game reads.")
{
    Define(new("pack", "Turn the assets folder into the game's data files.") { assets, output },
        (given, problems) => PackCommand.Run(PathOf(given, assets), PathOf(given, output), problems)),

    Define(new("check", "Solve the pictures of some files and list their faults and difficulty.") { files },
        (given, problems) =>
            PictureCommands.Check(given.GetRequiredValue(files).Select(each => each.ToString()), Console.Out, problems)),

    Define(new("sheet", "Draw a picture file as contact sheets.") { file, output },
        (given, problems) => PictureCommands.Sheet(PathOf(given, file), PathOf(given, output), Console.Out, problems)),

    Define(new("sort", "Order a picture file from easier to harder.") { file },
        (given, problems) => PictureCommands.Sort(PathOf(given, file), problems)),
}.Parse(args).Invoke();

static string PathOf<T>(ParseResult given, Argument<T> argument) where T : FileSystemInfo =>
    given.GetRequiredValue(argument).FullName;

static Command Define(Command command, Action<ParseResult, Problems> run)
{
    command.SetAction(given =>
    {
        var problems = new Problems();
        run(given, problems);
        // Problems go to standard error, apart from what the commands write to Console.Out.
        problems.ForEach(Console.Error.WriteLine);
        // A single problem makes the exit code 1, so a calling script can stop.
        return problems.Count == 0 ? 0 : 1;
    });
    return command;
}
