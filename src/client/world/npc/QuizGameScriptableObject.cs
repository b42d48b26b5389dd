namespace Qelvora.World;

public sealed class QuizGameScriptableObject
{
    /// <summary>The questions of a quiz, from which each play draws a few.</summary>
    public QuestionsAndAnswers[] QnAList = [];

    /// <summary>Texts or terms, in blocks of ten for each character who gives tips. "&amp;" breaks a line.</summary>
    public List<string> TipsList = [];
}

/// <summary>One question of a quiz, its answers, and which of them is right, counted from 1.</summary>
public sealed class QuestionsAndAnswers
{
    public required string question;
    public required List<string> answersList;
    public required int correctAnswer;
}
