namespace Ostrova.Game;

/// <summary>
/// Renumbers pictures: the file named by each entry of <see cref="m_nArray"/> is copied to the next number in order.
/// It touches nothing until the developer has named both folders, as it deletes what it replaces.
/// </summary>
public sealed class TestRenameFile : Component
{
    public int[] m_nArray = [2, 4, 9, 13, 10, 7, 11, 14, 18, 21, 19, 15, 17, 24, 22, 25, 23, 20, 16, 12, 6, 8, 8, 5, 1];
    public int m_nCount;

    public string? SourceFolder;
    public string? DestinationFolder;

    /// <summary>The number of files copied by the last renumbering.</summary>
    public int Copied { get; private set; }

    /// <summary>Runs after each renumbering with the number of files it copied.</summary>
    public Action<int>? Finished;

    public void Renumber()
    {
        Copied = 0;
        Copy();
        Finished?.Invoke(Copied);
    }

    void Copy()
    {
        if (string.IsNullOrEmpty(SourceFolder) || string.IsNullOrEmpty(DestinationFolder))
            return;
        GameFiles.CreateFolder(DestinationFolder);
        for (int i = 0; i < m_nCount; i++)
        {
            string source = Path.Combine(SourceFolder, $"{m_nArray[i]}.png");
            string destination = Path.Combine(DestinationFolder, $"{i + 1}.png");
            GameFiles.Delete(destination);
            if (!GameFiles.Exists(source))
                continue;
            GameFiles.Copy(source, destination);
            Copied++;
        }
    }

    protected override void OnCreated() => m_nCount = m_nArray.Length;

    protected override void OnStarted() => Renumber();
}
