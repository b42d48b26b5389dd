namespace Qelvora.Shell;

/// <summary>The layers of a UI root, from the bottom to the top.</summary>
public enum GameLayer
{
    BaseLayer = -1,
    ViewLayer = 20,
    StaticLayer = 30,
    PopUpLayer = 40,
    DialogLayer = 50,
}
