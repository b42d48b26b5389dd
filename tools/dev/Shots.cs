using Qelvora.Desktop;

namespace Qelvora.Dev;

/// <summary>Writes a picture of each scene into a folder.</summary>
internal sealed class Shots(GameWindow window, string folder)
{
    private const float FrameSeconds = 1f / 30f;
    private const int SettleFrames = 45;

    public void Take(IEnumerable<string> scenes)
    {
        Directory.CreateDirectory(folder);
        window.Device.AntiAliasing = AntiAliasing.Multisample;
        foreach (var scene in scenes)
        {
            Runtime.Reset();
            Scenes.Load(scene);
            for (var frame = 0; frame < SettleFrames; frame++)
            {
                Runtime.Step(FrameSeconds);
                Runtime.EndFrame();
            }
            var path = Path.Combine(folder, scene + ".png");
            window.SaveScreen(path);
            Console.WriteLine(
                $"{path} ({window.Device.Triangles} triangles in {window.Device.DrawCalls} draws, shadows included)"
            );
        }
    }
}
