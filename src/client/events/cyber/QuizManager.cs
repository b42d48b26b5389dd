using Qel.Api;
using Qelvora.Avatar;
using Qelvora.Shell;
using Qelvora.World;

namespace Qelvora.Events;

/// <summary>
/// The forest's quiz: a few questions drawn from the table, none twice in a play, one answer each. All right draws a prize
/// on the server and marks the task cleared, which opens the gate to the dark web.
/// </summary>
public sealed class QuizManager : Component
{
    public const int StartPanel = 0;
    public const int QuestionPanel = 2;
    public const int PrizePanel = 3;
    public const int FailedPanel = 4;
    public const int AllHeldPanel = 5;

    public required SceneObject[] panelList;
    public required SceneObject nextQuestionBtn;
    public required Label correctCount;
    public required Label allCount;
    public required Image itemIcon;

    /// <summary>The prize page's text, which tells a man's avatar where the women's prize went.</summary>
    public required Label prizeText;
    public required Label question_no;
    public required Label question_text;
    public required Label[] answer_text_list;
    public required QuizAnswer[] answer_list;
    public required SceneObject[] correctImage;
    public required SceneObject[] wrongImage;
    public int totalQuestionAsk = 5;
    public required QuizGameScriptableObject quizGameData;

    public int currentCount = 1;
    public int score;
    public int currentQuestionNo;
    public int randomNo;
    public List<int> questionNoList = [];
    public ForestManager? forestManager;
    public readonly string[] typeList = ["Accessory", "Shirt"];

    private const float ResultDelay = 1f;

    // Every prize is a women's piece, and an avatar keeps the gender it was made with.
    public const string PrizeText = "Cyber/QuizPrizeText";
    public const string PrizeTextForMen = "Cyber/QuizPrizeTextMale";

    public void OpenPanel(int index)
    {
        foreach (var (at, panel) in panelList.Index())
            panel.SetActive(at == index);
    }

    public void CloseAllPanel()
    {
        foreach (var panel in panelList)
            panel.SetActive(false);
    }

    public void PlaySFX() => SoundManager.instance.PlaySFX("clickCyberUI");

    public void GameStart()
    {
        OpenPanel(QuestionPanel);
        (currentCount, score) = (1, 0);
        questionNoList = [.. Enumerable.Range(0, quizGameData.QnAList.Length)];
        HideMarks();
        nextQuestionBtn.SetActive(false);
        GenerateQuestion();
    }

    public void NextQuestion()
    {
        nextQuestionBtn.SetActive(false);
        questionNoList.RemoveAt(randomNo);
        GenerateQuestion();
    }

    public void QuitGame()
    {
        Self.Destroy();
        StageSceneManager.instance.PlayerReMove();
    }

    /// <summary>Counts every question as right. Only tests and the developer's tools call it; no button does.</summary>
    public void SetAllCorrect()
    {
        score = totalQuestionAsk;
        CheckResult();
    }

    public void CheckCorrect(bool isCorrect)
    {
        if (isCorrect)
            score++;
        if (currentCount > totalQuestionAsk)
            After(ResultDelay, CheckResult);
        else
            nextQuestionBtn.SetActive(true);
        foreach (var answer in answer_list)
            answer.button.Interactable = false;
    }

    public void CheckResult()
    {
        if (score != totalQuestionAsk)
        {
            OpenPanel(FailedPanel);
            correctCount.Text = Numbers.Text(score);
            allCount.Text = Numbers.Text(totalQuestionAsk);
            return;
        }
        ApiManager.instance.DrawCyberPrize(
            reply =>
            {
                if (this == null)
                    return;
                var id = int.TryParse(reply, out var parsed) ? parsed : 0;
                ChangeItemIcon(id);
                prizeText.Term = GameSaveManager.instance.GetAvatarIsMale() ? PrizeTextForMen : PrizeText;
                OpenPanel(PrizePanel);
                Log.Info("Cyber Quiz Game Item ID: " + id);
            },
            error =>
            {
                Log.Info(error.message ?? "");
                if (this == null)
                    return;
                if (error.code == "MAX_PLAY")
                    OpenPanel(AllHeldPanel);
                else
                    Log.Info("Fail get item!");
            }
        );
        if (forestManager is { isCleared: false } forest)
            ApiManager.instance.InsertOrUpdatePreference(
                [new PreferencePayload(FirewallXGameManager.Category, ForestManager.ClearKey, "TRUE")],
                _ =>
                {
                    if (forest != null)
                        forest.isCleared = true;
                },
                error => Log.Info("Set CYBERGAME_2_CLEAR failed " + error.message)
            );
    }

    /// <summary>Shows the women's accessory or shirt with that id; the last of them that matches decides.</summary>
    public void ChangeItemIcon(int itemID)
    {
        var female = OutfitManager.instance.db[1];
        foreach (var slot in typeList)
        foreach (var preset in female.GetPresets(slot))
            if (preset.id == itemID)
                itemIcon.Picture = preset.icon;
    }

    protected override void OnStart()
    {
        forestManager = SceneObject.FindByName(ForestManager.ObjectName)?.Get<ForestManager>();
        OpenPanel(StartPanel);
    }

    private void GenerateQuestion()
    {
        if (currentCount > totalQuestionAsk || questionNoList.Count == 0)
            return;
        foreach (var answer in answer_list)
            answer.button.Interactable = true;
        question_no.Text = $"{currentCount}/{totalQuestionAsk}";
        randomNo = Rng.Range(0, questionNoList.Count);
        currentQuestionNo = questionNoList[randomNo];
        var asked = quizGameData.QnAList[currentQuestionNo];
        question_text.Term = asked.question;
        HideMarks();
        SetAnswers(asked);
        currentCount++;
    }

    private void SetAnswers(QuestionsAndAnswers asked)
    {
        for (var slot = 0; slot < answer_list.Length; slot++)
        {
            answer_list[slot].isCorrect = slot + 1 == asked.correctAnswer;
            answer_text_list[slot].Term = asked.answersList.ElementAtOrDefault(slot) ?? "";
        }
    }

    private void HideMarks()
    {
        foreach (var mark in correctImage.Concat(wrongImage))
            mark.SetActive(false);
    }
}

/// <summary>One answer button of the quiz.</summary>
public sealed class QuizAnswer : Component
{
    public bool isCorrect;
    public required QuizManager quizManager;
    public required Button button;
    public required SceneObject correctImage;
    public required SceneObject wrongImage;

    public void Answer()
    {
        if (!button.Interactable)
            return;
        quizManager.CheckCorrect(isCorrect);
        (isCorrect ? correctImage : wrongImage).SetActive(true);
        SoundManager.instance.PlaySFX(isCorrect ? "qnaCorrect" : "qnaWrong");
    }
}
