namespace Lanternfall.Game.Foundation;

// Texts that do not read as their records, and what the player is told of them and of other faults.
public sealed partial class DataStoreManager
{
    // Damaged texts that could not be set aside yet, by key. Nothing is saved over them: they may be the only copy.
    private readonly Dictionary<string, string> unkeptDamage = [];

    // What the player is yet to be told, in order, each text with the keys whose progress it names.
    private readonly OrderedDictionary<string, List<string>> untold = [];

    // What the player has been told of, and not yet been told has passed.
    private readonly HashSet<string> told = [];
    private Routine? teller;

    /// <summary>
    /// Keeps the stored text of a record that does not read in a file of its own, tells the player that this progress
    /// starts afresh, and saves nothing over the text until it is kept.
    /// </summary>
    internal void OnRecordDamaged(string key, string text, string damage)
    {
        try
        {
            Log.Error($"The record {key} is damaged and was set aside as {SetAside(key, text)}: {damage}");
            TellInPlay("{0}的存档已损坏\n这部分进度已重置", [key]);
        }
        catch (IOException failure)
        {
            Log.Error($"The record {key} is damaged ({damage}), and cannot be set aside: {failure.Message}");
            unkeptDamage[key] = text;
            TellInPlay(DataFolder.IsRefusal(failure)
                ? "{0}的存档已损坏\n这部分进度已重置\n存档文件夹不允许写入，暂不保存"
                : "{0}的存档已损坏\n这部分进度已重置\n磁盘空间不足，暂不保存", [key]);
        }
    }

    /// <returns>The name of the file that now holds the text.</returns>
    /// <exception cref="IOException">It could not be written.</exception>
    private static string SetAside(string key, string text)
    {
        var data = World.Host.Data;
        var aside = data.UnusedName(key + ".damaged");
        data.Write(aside, text);
        return aside;
    }

    // A key whose damaged text is kept at last may be saved again.
    private bool MaySave(string key)
    {
        if (!unkeptDamage.TryGetValue(key, out var damaged)) return true;
        try
        {
            Log.Info($"The damaged record {key} was set aside as {SetAside(key, damaged)} at last.");
            unkeptDamage.Remove(key);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private void TellOnce(string msg)
    {
        if (told.Add(msg)) TellInPlay(msg);
    }

    // A toast of the launch scene would be gone with it before anyone could read it, and one toast replaces another.
    private void TellInPlay(string msg, IEnumerable<string>? keys = null)
    {
        if (!untold.TryGetValue(msg, out var named)) untold.Add(msg, named = []);
        named.AddRange(keys ?? []);
        if (teller is not { IsRunning: true }) teller = Run(TellUntold());
    }

    private IEnumerator<Wait> TellUntold()
    {
        while (untold.Count > 0)
        {
            yield return Wait.Until(() => Scenes.Name is "LobbyScene" or "BattleScene" && !LoadSceneManager.Instance.IsLoading
                && !UIManager.Instance.HasUI(UIMessageBox.Key));
            var (msg, keys) = untold.GetAt(0);
            untold.RemoveAt(0);
            UIManager.Instance.OpenMsgBox(string.Format(msg, StoredRecords.NamesOf(keys)));
        }
    }
}
