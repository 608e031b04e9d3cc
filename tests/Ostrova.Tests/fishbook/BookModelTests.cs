/*
 * Checks how catch records become grade counts, completed levels and star gifts for a book page,
 * and how a repeated catch merges into its record. Catch replaces the profile's records and calls
 * Init, which makes the shared HandBookSInfo count again; the tests then read the totals from it.
 * Profile, place selection and claimed stars are static state, so the constructor sets the last
 * two before each test.
 */
namespace Ostrova.Tests;

/// <summary>How the catch records add up to a book page's grade levels and star gifts.</summary>
public sealed class BookModelTests : ProfileTest
{
    const string FirstPlace = "01_01";

    static readonly string[] FirstPageFish =
    [
        .. ka_GameData.ListHandBook[0].m_subDataList.Select(species => species.m_strSubBookFishID),
    ];

    static HandBookSInfo Book => HandBookSInfo.Instance;

    public BookModelTests()
    {
        (ScenePlace.nSelLocIndex, ScenePlace.nSelMapPage) = (0, 0);
        ka_UserInfo.m_dicHandbookInfo = [];
    }

    static void Catch(params int[] grades)
    {
        // Grades are paired with the first page's species by position: Catch(4, 1) records the
        // first fish at grade 4 and the second at grade 1. Species beyond the list get no record,
        // and more grades than species would run past the array.
        Profile.m_listRecord =
        [
            .. grades.Select((grade, k) => new FishingRec { ID = FirstPageFish[k], Grade = grade }),
        ];
        Book.Init();
    }

    static int[] Grades(int count, int grade, params int[] more) => [.. Enumerable.Repeat(grade, count), .. more];

    [Fact]
    public void AnEmptyBookCountsNothing()
    {
        Catch();
        Assert.Equal(
            (0, 0, false),
            (Book.GetCurGrade(FirstPlace), Book.GetPlacesTotalCompleteNum(), Book.GetLevelFishGrade(1))
        );
        Assert.Equal(0, Book.GetPlaceDGradeComplete(ka_GameData.ListHandBook[0].m_strHandBookID));
    }

    [Fact]
    public void CompletedLevelsAreTheLeadingGradesEverySpeciesHasReached()
    {
        int species = FirstPageFish.Length;
        Catch(Grades(species, 4));
        Assert.Equal(5, Book.GetCurGrade(FirstPlace));
        // Grades start at 0, so a page full of grade 4 has five levels. One species at grade 1
        // holds the page to grades 0 and 1, which makes two, and one without a record holds it to
        // none.
        Catch(Grades(species - 1, 4, 1));
        Assert.Equal(2, Book.GetCurGrade(FirstPlace));
        Catch(Grades(species - 1, 4));
        Assert.Equal(0, Book.GetCurGrade(FirstPlace));
        Assert.Equal(0, Book.GetCurGrade("04_01"));
    }

    [Fact]
    public void ASpeciesCountsOnceWithItsFirstRecordUpToItsGrade()
    {
        Catch(2);
        Profile.m_listRecord.Add(new FishingRec { ID = FirstPageFish[0], Grade = 4 });
        // The species was already counted by Init, so this call must neither add it again nor take
        // the later grade 4. Its first grade, 2, fills slots 0, 1 and 2.
        Book.UpdateAchvHandbook(FirstPageFish[0]);
        Assert.Equal([1, 1, 1, 0, 0], Book.m_dicPlacesGradeInfo[FirstPlace]);
        Assert.Equal(1, Book.GetPlacesTotalCompleteNum());
    }

    [Theory]
    [InlineData(0, 0, true, 1, true)]
    [InlineData(4, 4, true, 5, true)]
    [InlineData(4, 3, false, 5, false)]
    [InlineData(5, 4, false, 6, true)]
    public void AStarGiftWaitsWhenEverySpeciesHasItsGrade(
        int claimed,
        int grade,
        bool isDue,
        int starLevel,
        bool isFull
    )
    {
        // The star in question is the one after those claimed, and star n needs grade n - 1 from
        // all species. With 4 claimed, star 5 needs grade 4, so a page at grade 3 counts no
        // species as complete. With 5 claimed, the page is full but no gift is due.
        ka_UserInfo.m_dicHandbookInfo[BookGrades.PageKey(1)] = new() { Star = claimed };
        Catch(Grades(FirstPageFish.Length, grade));
        Assert.Equal((isDue, starLevel), (Book.GetLevelFishGrade(1), HandBookSInfo.StarCurrent));
        Assert.Equal(FirstPageFish.Length, HandBookSInfo.TotalNum);
        Assert.Equal(isFull ? HandBookSInfo.TotalNum : 0, HandBookSInfo.CompleteNum);
    }

    [Theory]
    [InlineData(1.0f, 3, 3, 2.0f, 11)]
    [InlineData(5.0f, 0, 1, 5.0f, 51)]
    [InlineData(1.5f, 1, 1, 2.0f, 10)]
    public void AnotherCatchKeepsTheBestOfBoth(
        float weight,
        int grade,
        int keptGrade,
        float keptWeight,
        float keptLength
    )
    {
        var record = new FishingRec
        {
            ID = FirstPageFish[0],
            Grade = 1,
            Weight = 2,
            Length = 10,
            Catches = 1,
            RewardGrade = 1,
        };
        // Length is not simply the larger of the two. In the third row the new catch is 16 long
        // (1.5 * 10 + 1), yet 10 is kept, as it beats neither the grade nor the weight. The first
        // row beats the grade alone and brings its length of 11.
        record.Merge(
            new()
            {
                ID = record.ID,
                Grade = grade,
                Weight = weight,
                Length = weight * 10 + 1,
            }
        );
        Assert.Equal(
            (keptGrade, keptWeight, keptLength, 2, 1),
            (record.Grade, record.Weight, record.Length, record.Catches, record.RewardGrade)
        );
    }
}
