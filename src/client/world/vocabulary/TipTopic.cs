namespace Qelvora.World;

/// <summary>The blocks of ten in the table of tips.</summary>
public enum TipTopic
{
    GettingAbout,
    Looks,
    Games,
    Friends,
    Places,
}
