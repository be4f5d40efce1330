/*
 * Prints the names of the playable scenes to standard output; as its action returns no code, the
 * command exits with 0 when it completes.
 */
using System.CommandLine;
using Zantora.Content;

namespace Zantora.Playtest.Commands;

public static class ListCommand
{
    public static Command Create()
    {
        var command = new Command("list", "Prints the playable scenes, one name a line.");
        command.SetAction(_ =>
        {
            foreach (var scene in SceneCatalogue.Playable)
                Console.WriteLine(scene.Name);
        });
        return command;
    }
}
