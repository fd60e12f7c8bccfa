/*
 * Asks the start questions one after another, then starts the first battle. Begin waits for the
 * scene to finish loading and calls NextQuestion, which fills the answer list. A click comes back
 * through OnAnswer, which adds the chosen skill and moves on. When no question is left, Finish
 * closes the panel and starts chapter 1, level 1.
 */
namespace Lanternfall.Game.Progression;

/// <summary>The questions that a new player is asked on the way into the first battle.</summary>
public sealed partial class UIStartGameSelect : UIBase
{
    public const string Key = "StarGameSelect_Pannel";

    private readonly List<QuestionSelectItem> selectItemList = [];
    private Label questionText = null!;
    private Node selectContent = null!;
    private int questionId;
    private StartQuestionConfigElement? questionConfig;

    protected override void OnFirstFrame() => Run(Begin());

    // Without any questions the battle starts at once, which it cannot while the lobby is still loading.
    private IEnumerator<Wait> Begin()
    {
        yield return LoadSceneManager.Instance.Finished;
        NextQuestion();
    }

    private void NextQuestion()
    {
        // Ids count up from 1, since questionId starts at 0 and is raised before the lookup. The
        // first id without a row ends the questions: with rows 1, 2 and 4, question 4 is not
        // reached.
        questionConfig = ConfigManager.Instance.StartQuestionConfig.Get(++questionId);
        if (questionConfig == null)
        {
            Finish();
            return;
        }

        questionText.Text = questionConfig.question;
        var template = Template.Of(QuestionSelectItem.Create);
        CommonUtils.InitListItem(questionConfig.selectList, selectItemList, template, selectContent, (answer, item, index) =>
        {
            item.Init(index, answer.selectDesc, answer.skillId);
            item.onClickCb = OnAnswer;
            item.Node.PopIn(index + 2);
        });
    }

    private void OnAnswer(int index)
    {
        if (questionConfig == null) return;
        // An index outside the list yields null and an empty skill id fails the pattern; either
        // way no skill is added, but the next question still comes.
        if (questionConfig.selectList.ElementAtOrDefault(index) is { skillId: not "" } answer)
            BattleManager.Instance.AddTempSkillId(answer.skillId);
        NextQuestion();
    }

    private void Finish()
    {
        CloseUI();
        CommonDataManager.Instance.RecordOpenQuestion();
        BattleEntry.Start(ConfigManager.Instance.GetChapterLevelConfig(1, 1)!, HeroManager.FirstHeroId);
    }
}
