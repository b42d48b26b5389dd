namespace Qelvora.Engine;

/// <summary>Takes keys and text while it has the focus.</summary>
public interface ITextReceiver
{
    /// <summary>Where the caret is on the screen, so that the input method can open beside it.</summary>
    Rect CaretArea { get; }

    void Receive(InputEvent input);
}
