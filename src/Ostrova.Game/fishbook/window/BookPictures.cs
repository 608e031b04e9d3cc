namespace Ostrova.Game;

/// <summary>The names of the book's pictures, and those that it borrows from the places and the fish.</summary>
public static class BookPictures
{
    public const string PageBackdrop = "ScaleTexture/Book/bg/Map_0";
    const string PageEmblem = "texBook_";

    public static string PlaceIcon(int page) => $"SelectLevel_Map{page:00}";

    /// <summary>The medal of a grade: 0 to 5 are D, C, B, A, S and SS.</summary>
    public static string Grade(int grade) => $"book_grade_{grade}";

    [Asset(PageBackdrop)]
    static Texture? Backdrop(string path) =>
        Resources.TryLoad<Texture>("SelectLevel_Aquarium0" + path[PageBackdrop.Length..]);

    /// <summary>A page's emblem is its rarest fish.</summary>
    [Asset(PageEmblem)]
    static Texture? Emblem(string path) =>
        int.TryParse(path[PageEmblem.Length..], out int page)
        && ka_GameData.ListHandBook.ElementAtOrDefault(page - 1) is { } row
            ? Resources.Picture(
                row.m_subDataList.Select(species => species.m_strSubBookFishID)
                    .MaxBy(id => ka_GameData.GetFish(id)!.m_iRareRate)!
            )
            : null;
}
