namespace Qelvora.Shell;

/// <summary>The extended button that screens use: <c>parent.Button&lt;ButtonEx&gt;(term, click)</c>.</summary>
public sealed class ButtonEx : ButtonExBase;
