namespace Qelvora.World;

public sealed class QuizGameScriptableObject
{
    /// <summary>Texts or terms, in blocks of ten for each character who gives tips. "&amp;" breaks a line.</summary>
    public List<string> TipsList = [];
}
