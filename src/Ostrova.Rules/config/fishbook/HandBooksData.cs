/*
 * Pairs a reward's id with its count, both still writable after construction.
 */
namespace Ostrova.Rules;

/// <summary>A fish-book reward.</summary>
public class HandBooksData(string id, int count)
{
    public string m_strRewID = id;
    public int m_nRewCount = count;
}
