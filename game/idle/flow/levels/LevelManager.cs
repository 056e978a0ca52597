/// <summary>Creates levels from the templates of the <see cref="EditorDatabase"/>, one at a time.</summary>
public sealed class LevelManager : LoggingSingleton<LevelManager>
{
    public const string CreatedLevelKey = "level";

    private const int None = -1;
    private const string NoTemplates = "levelDatas is empty!";

    /// <summary>The level in play. A scene may begin with one.</summary>
    public Level? currentLevel;

    /// <summary>The template that was last chosen.</summary>
    public int currentIndex;

    /// <summary>Is given each level's material.</summary>
    public Image? levelBackgorund;

    /// <summary>Unless -1, the template of every level.</summary>
    public int alwaysLoadLevelId = None;

    private static List<SceneObject> Templates => EditorDatabase.InstanceOrNull?.levelDatas ?? [];

    public override void Initialize()
    {
        Log("LevelManager.DebugEnabled");
        base.Initialize();
    }

    public void CreateLevel() => CreateLevel(MainData.Instance.currentLevel);

    public void CreateLevel1() => CreateLevel(1);

    /// <summary>Past the last template the level is a random one, while the level number goes on counting.</summary>
    public void CreateLevel(int index)
    {
        var templates = Templates;
        currentIndex = ChooseTemplate(index, templates.Count);
        if (currentLevel.IsAlive())
            DestroyCurrentLevel();
        if (templates.Count == 0)
            DevConsole.Error("You forgot fill level data?");
        Log($"CreateLevel try with id {index} selected id : {currentIndex} max lvl: {templates.Count - 1}");

        if (templates.Count == 0)
            DevConsole.Error(NoTemplates);
        else if (currentIndex < 0 || currentIndex >= templates.Count)
            DevConsole.Error($"levelDatas is out of range db:{templates.Count}, id:{currentIndex}");
        else if (CheckTemplate(currentIndex))
            Begin(templates[currentIndex], index);
    }

    public void DestroyCurrentLevel()
    {
        Log($"DestroyCurrentLevel {currentLevel.OrNull()?.Owner}");
        currentLevel.OrNull()?.DestroySelf();
    }

    /// <summary>The index of the current level's template, going by its name; -1 when there is none.</summary>
    public int GetLevelIdInList() => currentLevel.IsAlive()
        ? Templates.FindIndex(template => template.IsAlive() && template.Name + "(Clone)" == currentLevel.Owner.Name)
        : None;

    public bool IsLevelValidLogs(int levelId)
    {
        Log($"IsLevelValidLogs {levelId}");
        return CheckTemplate(levelId);
    }

    public void CheckAllLevels()
    {
        if (Templates.Count == 0)
            DevConsole.Error(NoTemplates);
        for (var id = 0; id < Templates.Count; id++)
            IsLevelValidLogs(id);
    }

    private static bool CheckTemplate(int id)
    {
        var isSet = Templates.ElementAtOrDefault(id).IsAlive();
        if (!isSet)
            DevConsole.Error($"levelDatas at index {id} is null");
        return isSet;
    }

    private int ChooseTemplate(int index, int count)
    {
        var chosen = index < count ? index : Rng.Shared.Int(0, count);
        if (alwaysLoadLevelId == None)
            return chosen;

        DevConsole.Colored(
            ConsoleChannel.Warning,
            "yellow",
            $"Caution, alwaysLoadLevelId is not -1, so it will load always the same level! levelId: {alwaysLoadLevelId}");
        return alwaysLoadLevelId;
    }

    private void Begin(SceneObject template, int levelNumber)
    {
        currentLevel = template.Copy().Get<Level>();
        if (EditorDatabase.Instance.levelColors.ElementAtOrDefault(currentIndex) is { } material)
            levelBackgorund.OrNull()?.Material = material;
        Level.Instance = currentLevel;
        MainData.Instance.currentLevel = levelNumber;
        CacheUtil.Set(CreatedLevelKey, levelNumber);
    }
}
