/*
 * Runs the server until a signal arrives, or adds one account from the command line. Main reads
 * the settings first and chooses by the arguments: none leads to Serve, "add-user" with an email
 * to AddUser. The exit code is 0 for success, 1 for a failure reported by its message and 2 for
 * wrong usage. AddUser opens the same database through the same service list, but starts no web
 * server.
 */
using System.Runtime.InteropServices;

namespace Qelvora.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        try
        {
            var options = ServerOptions.FromSettings();
            switch (args)
            {
                case []:
                    await Serve(options);
                    return 0;
                case ["add-user", var email]:
                    AddUser(options, email);
                    return 0;
                default:
                    Console.Error.WriteLine("Usage: ./run server [add-user EMAIL]");
                    return 2;
            }
        }
        catch (Exception problem)
            when (problem is IOException or InvalidOperationException or InvalidDataException or FormatException)
        {
            // Only the listed kinds of exception end as a one-line message, such as the
            // FormatException for a bind address that can't be parsed. Others escape with their
            // stack trace.
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static async Task Serve(ServerOptions options)
    {
        // Lets the shutdown after the await run on another thread instead of inside the signal
        // handler.
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Registered before the server starts and released after it is disposed, so a signal
        // during start or shutdown does not kill the process midway.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await using var server = await LocalServer.StartAsync(options);
        Console.WriteLine($"Qelvora server listening on {server.Url} (log: {options.LogPath})");
        // A fault here shows again, and is logged, when a device asks for the pack.
        _ = Task.Run(server.Services.GetRequiredService<ContentPacks>().Prepare);
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Suppresses the default end of the process, which would skip disposing the server.
            signal.Cancel = true;
            // A second signal finds the task completed, where SetResult would throw.
            stopped.TrySetResult();
        }
    }

    private static void AddUser(ServerOptions options, string email)
    {
        var password = ReadPassword();
        // The folder has to exist before the database in it is prepared.
        Directory.CreateDirectory(options.Home);
        var services = new ServiceCollection().AddLogging().AddSingleton(options).AddSingleton(options.Time);
        Features.AddServices(services);
        using var provider = services.BuildServiceProvider();
        provider.GetRequiredService<Database>().Prepare(provider.GetServices<IDemoSeed>());
        var account = provider.GetRequiredService<Accounts>().Add(email, password);
        Console.WriteLine($"Made the account {account.Email} with the user name {account.Name}.");
    }

    // Never an argument: those show in the process list and the shell's history.
    private static string ReadPassword()
    {
        // Piped input has no keys to read, so its first line is the password; no input gives an
        // empty one.
        if (Console.IsInputRedirected)
            return Console.ReadLine() ?? "";

        Console.Write("Password for the new account: ");
        var password = "";
        // Reading with true keeps the typed characters off the screen.
        for (var key = Console.ReadKey(true); key.Key != ConsoleKey.Enter; key = Console.ReadKey(true))
        {
            // The lower bound of 0 makes Backspace harmless on an empty password; "ab" becomes
            // "a".
            if (key.Key == ConsoleKey.Backspace)
                password = password[..Math.Max(0, password.Length - 1)];
            else if (!char.IsControl(key.KeyChar))
                password += key.KeyChar;
        }
        Console.WriteLine();
        return password;
    }
}
