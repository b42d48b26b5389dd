namespace Qelvora.World;

/// <summary>Opens the viewer at the scene's videos.</summary>
public sealed class Video_Btn : ViewerLauncher
{
    public void OpenVideo() => Open(video: true, "");

    protected override void OnTapped() => OpenVideo();
}
