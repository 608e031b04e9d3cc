namespace Ostrova.Rules;

/// <summary>Finds prohibited words in a text, by a tree of their characters. It compares exactly, with no case folding.</summary>
public sealed class ProhibitedWord
{
    const string ListKey = "Prohibite";

    public readonly Node rootNode = new('R');

    /// <summary>What the last search found, in order.</summary>
    public readonly List<string> words = [];

    /// <summary>Whether a text holds a word of a list in its JSON form.</summary>
    public static bool IsIn(string text, string listJson)
    {
        var filter = new ProhibitedWord();
        filter.createTree(new JSONObject(listJson)[ListKey].list.Select(word => word.str));
        filter.searchWord(text);
        return filter.words.Count > 0;
    }

    public static Node? findNode(Node node, char unit) => node.nodes.Find(child => child.c == unit);

    public static void insertNode(Node node, string units, int start)
    {
        foreach (char unit in units.AsSpan(start))
        {
            var child = findNode(node, unit);
            if (child == null)
                node.nodes.Add(child = new(unit));
            node = child;
        }
        node.flag = 1;
    }

    public void createTree(IEnumerable<string> list)
    {
        foreach (string word in list.Where(word => !string.IsNullOrEmpty(word)))
            insertNode(rootNode, word, 0);
    }

    /// <summary>Collects the shortest word at each position, so overlapping ones are all seen.</summary>
    public void searchWord(string text)
    {
        words.Clear();
        for (int start = 0; start < text.Length; start++)
        {
            if (ShortestWordAt(text, start) is { } word)
                words.Add(word);
        }
    }

    string? ShortestWordAt(string text, int start)
    {
        var node = rootNode;
        for (int i = start; i < text.Length && (node = findNode(node, text[i])) != null; i++)
        {
            if (node.flag == 1)
                return text[start..(i + 1)];
        }
        return null;
    }

    public sealed class Node(char unit)
    {
        public readonly char c = unit;
        public readonly List<Node> nodes = [];

        /// <summary>1 when a word ends here.</summary>
        public int flag;
    }
}
