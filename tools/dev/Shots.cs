using Qelvora.Desktop;

namespace Qelvora.Dev;

/// <summary>Writes the pictures of scenes and their panels into a folder.</summary>
internal sealed class Shots(string folder, string language)
{
    public const string TourOption = "--tour";

    public int TakeAll(IEnumerable<string> names)
    {
        var tours =
            from name in names
            let parts = name.Split('.')
            from tour in Tour.Of(parts[0]).Index()
            where parts.Length == 1 || tour.Item.GetType().Name.StartsWith(parts[1], StringComparison.OrdinalIgnoreCase)
            select (Scene: parts[0], tour.Index);
        return tours
            .ToList()
            .AsParallel()
            .WithDegreeOfParallelism(Math.Clamp(Environment.ProcessorCount / 3, 1, 4))
            .Select(tour =>
                Session.InNewProcess("shots", folder, tour.Scene, "--language", language, TourOption, $"{tour.Index}")
            )
            .DefaultIfEmpty(1)
            .Max();
    }

    public int TakeTour(string scene, int index)
    {
        using var session = new Session(language, visible: false);
        Tour.Of(scene)[index].Take(session.Guest, name => Save(session, name));
        return 0;
    }

    public int TakeBare(IEnumerable<string> scenes)
    {
        using var session = new Session(language, visible: false);
        foreach (var scene in scenes)
        {
            Runtime.Reset();
            Time.Clock = session.World.Clock;
            Scenes.Load(scene);
            session.World.Wait(1.5f);
            Save(session, scene);
        }
        return 0;
    }

    private void Save(Session session, string name)
    {
        var (window, path) = (session.Window, Path.Combine(folder, name + ".png"));
        Directory.CreateDirectory(folder);
        window.Device.AntiAliasing = AntiAliasing.Multisample;

        // The steps so far were not drawn, and what cameras draw into textures shows a frame later.
        window.Draw();

        // A screen that came into view far into its clip gets there on a worker; a player would see it a moment later.
        for (var waited = 0; VideoPlayer.AnyBehind && waited < 250; waited++)
            Thread.Sleep(20);
        session.World.Step();
        window.SaveScreen(path);
        Console.WriteLine(
            $"{path} ({window.Device.Triangles} triangles in {window.Device.DrawCalls} draws, shadows included)"
        );
    }
}
