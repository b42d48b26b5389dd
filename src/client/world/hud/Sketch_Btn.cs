namespace Qelvora.World;

/// <summary>Opens the viewer at the picture that the item's id numbers.</summary>
public sealed class Sketch_Btn : ViewerLauncher
{
    public void OpenSketch(string artNumber) => Open(video: false, artNumber);

    protected override void OnTapped() => OpenSketch(Item.itemID);
}
