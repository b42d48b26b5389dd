using Qelvora.Art;
using Qelvora.Minigames;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>The forest's quiz as a popup: its questions, and the pages that start, fail, reward and end it.</summary>
public static class QuizPanels
{
    public const int Asked = 5;

    /// <summary>Which answer of each question is right, counted from 1; the texts are the terms "CyberQuiz/Q" + n.</summary>
    private static readonly int[] Right = [3, 2, 1, 2, 2, 3, 1, 3];

    public static QuizGameScriptableObject Table { get; } =
        new()
        {
            QnAList =
            [
                .. Right.Select(
                    (right, i) =>
                        new QuestionsAndAnswers
                        {
                            question = $"CyberQuiz/Q{i + 1}",
                            answersList = [.. Enumerable.Range(1, 3).Select(a => $"CyberQuiz/Q{i + 1}_{a}")],
                            correctAnswer = right,
                        }
                ),
            ],
            TipsList = [.. Enumerable.Range(0, 10).Select(i => $"CyberTips/{i}")],
        };

    public static Template Popup { get; } = new("CyberQuiz", Build);

    private static void Build(SceneObject root)
    {
        QuizManager quiz = null!;
        void Do(Action act)
        {
            quiz.PlaySFX();
            act();
        }

        root.Fill();
        root.Veil();
        root.Add(new HoldsAvatarStill());
        var chrome = new GameChrome(root, CyberProps.Cyan.Darker(0.25f));

        var start = chrome.Page("QuizStart", "Cyber/QuizTitle", "help", 900);
        start.Column.Label("Cyber/QuizGoal").Tall(180);
        start.MainButton("Game/Start", () => Do(() => quiz.GameStart()), "play");
        start.SideButtons(("Game/Quit", () => Do(() => quiz.QuitGame()), "exit"));

        var spare = root.Area("QuizSpare").Fill().Hidden();

        var ask = chrome.Page("QuizQuestion", "Cyber/QuizTitle", "help", 1100);
        var number = ask.Column.Text("", Theme.Heading, CyberProps.Cyan.Darker(0.4f)).Strong().Tall(56);
        var question = ask.Column.Label(null, Theme.Heading, align: Anchor.Center).Tall(150);
        var labels = new Label[3];
        var answers = new QuizAnswer[3];
        var (rights, wrongs) = (new SceneObject[3], new SceneObject[3]);
        for (var slot = 0; slot < 3; slot++)
        {
            var index = slot;
            var button = ask.Column.Button(null, () => Do(() => answers[index].Answer()), Theme.Mist).Tall(96);
            labels[slot] = button.Caption();
            labels[slot].Self.Fill(32, 4, 96, 4);
            button.OnKey(Key.Digit1 + slot);
            rights[slot] = button.Self.Icon("check", 56, Theme.Mint).At(Anchor.Right, 24).Self.Hidden();
            wrongs[slot] = button.Self.Icon("close", 56, Theme.Coral).At(Anchor.Right, 24).Self.Hidden();
            answers[slot] = button.Self.Add(
                new QuizAnswer
                {
                    quizManager = null!,
                    button = button,
                    correctImage = rights[slot],
                    wrongImage = wrongs[slot],
                }
            );
        }
        var next = ask.MainButton("Cyber/NextQuestion", () => Do(() => quiz.NextQuestion()), "right").Self;

        var prize = chrome.Page("QuizPrize", "Cyber/QuizPassed", "gift", 860);
        var prizeText = prize.Column.Label(QuizManager.PrizeText).Tall(110);
        var icon = prize.Column.Tile(Theme.Mist).Tall(240).Image(null).Fill(16);
        prize.MainButton("General/O2", () => Do(() => quiz.QuitGame()), "check");

        var failed = chrome.Page("QuizFailed", "Cyber/QuizFailed", "retry", 860);
        var tally = failed.Column.Row(8, Anchor.Center).Tall(140);
        var right = tally.Text("", 110, CyberProps.Alarm).Strong().Sized(150, 140);
        tally.Text("/", 80, Theme.Muted).Sized(60, 140);
        var all = tally.Text("", 110, Theme.Ink).Strong().Sized(150, 140);
        failed.Column.Label("Cyber/QuizFailedText").Tall(90);
        failed.MainButton("Game/Retry", () => Do(() => quiz.GameStart()), "retry");
        failed.SideButtons(("Game/Quit", () => Do(() => quiz.QuitGame()), "exit"));

        var held = chrome.Page("QuizAllHeld", "Cyber/QuizPassed", "trophy", 860);
        held.Column.Label("Cyber/QuizAllHeld").Tall(150);
        held.MainButton("General/O2", () => Do(() => quiz.QuitGame()), "check");

        quiz = root.Add(
            new QuizManager
            {
                panelList = [start.Root, spare, ask.Root, prize.Root, failed.Root, held.Root],
                nextQuestionBtn = next,
                correctCount = right,
                allCount = all,
                itemIcon = icon,
                prizeText = prizeText,
                question_no = number,
                question_text = question,
                answer_text_list = labels,
                answer_list = answers,
                correctImage = rights,
                wrongImage = wrongs,
                totalQuestionAsk = Asked,
                quizGameData = Table,
            }
        );
        foreach (var answer in answers)
            answer.quizManager = quiz;
    }
}
