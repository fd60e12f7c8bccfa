namespace Lanternfall.Game.Tables;

/// <summary>The first-run questionnaire. It ends at the first id without a row.</summary>
public sealed class StartQuestionConfig() : ListTable<int, StartQuestionConfigElement>(row => row.id);

/// <summary>A row of <see cref="StartQuestionConfig"/>.</summary>
public sealed class StartQuestionConfigElement
{
    /// <summary>Key, from 1.</summary>
    public int id;

    /// <summary>The question.</summary>
    [Required] public string question = "";

    /// <summary>The answers.</summary>
    [Required] public List<QuestionSelectConfig> selectList = [];
}

public sealed class QuestionSelectConfig
{
    /// <summary>The answer.</summary>
    [Required] public string selectDesc = "";

    /// <summary>A skill for the first battle; a later answer's replaces it.</summary>
    [Ref<SkillConfig>] public string skillId = "";
}
