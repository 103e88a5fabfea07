/*
 * Turns a line entered in the field into an action. The first word selects a command from one of
 * two tables, one for the open console and one for the locked one, and the callback gets the whole
 * line so that it can read its own arguments. While the console is closed, the line is first
 * checked as the unlock phrase. Answers go through Reply into the Logs tab.
 */
using System.Security.Cryptography;
using System.Text;

namespace Orbano.Utils.Debug.Console;

/// <summary>Receives the whole line that was entered.</summary>
public delegate void CommandCallback(string _full_command);

/// <summary>One word that the console understands.</summary>
public sealed record DebugConsoleCommand(string command, string description, CommandCallback commandCallback);

public sealed partial class DebugConsole
{
    private readonly OrderedDictionary<string, DebugConsoleCommand> command_list = [], locked_command_list = [];

    /// <summary>A name that is already there is replaced, and keeps its place.</summary>
    public static void AddCommand(string _name, string _description, CommandCallback _callback, bool _enable_on_locked_console = false)
    {
        // Without a live console the registration is dropped, not kept for later, so callers must
        // register after the console exists.
        if (instance is not { } shell) return;
        var command = shell.command_list[_name] = new(_name, _description, _callback);
        if (_enable_on_locked_console) shell.locked_command_list[_name] = command;
    }

    private static string computeHash(string _data) => Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(_data)));

    private void InitializeCommands()
    {
        AddCommand("close", "Closes console", Close);
        AddCommand("help", "List of all commands", ListAllCommands);
    }

    private void onInputFieldChange(string _entered_text)
    {
        input_field.Text = "";
        // Split returns at least one item, so an empty line gives an empty word: "speed 2" gives
        // "speed", and " help" gives "".
        var word = _entered_text.Split(' ')[0];
        // When closed, the digest is compared with the hash of the entire line, so spaces and
        // letter case count. A line that is neither phrase nor locked command closes the field.
        if (console_open) RunCommand(word, _entered_text);
        else if (computeHash(_entered_text).Equals(Settings.ConsoleUnlockDigest, StringComparison.OrdinalIgnoreCase)) Show();
        else if (locked_command_list.TryGetValue(word, out var command)) command.commandCallback(_entered_text);
        else Close();
    }

    private void RunCommand(string word, string line)
    {
        // An empty word is passed over silently, so submitting a blank field brings no error
        // message.
        if (command_list.TryGetValue(word, out var command)) command.commandCallback(line);
        else if (word != "") Reply($"Command '{word}' not found, use 'help' to get all commands");
    }

    private void ListAllCommands(string _entered_text) =>
        Reply("List of all available commands:"
            + string.Concat(command_list.Values.Select(entry => $"\n'{entry.command}' - {entry.description}")));

    /// <summary>An answer is of no use unseen, so it comes unfolded and brings its tab up.</summary>
    private void Reply(string text)
    {
        console.content_logs.AddLog(text, (int)Severity.Log).show_full = true;
        console.Reveal(console.content_logs);
    }
}
