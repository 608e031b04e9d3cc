namespace Ostrova.Rules;

/// <summary>The aquarium as the server's save holds it.</summary>
public class AquaInfo
{
    /// <summary>The main tank.</summary>
    public string id = "";

    /// <summary>Every tank that the player knows of, owned or not, with its fish.</summary>
    public Dictionary<string, List<AquaFish>> p = [];

    /// <summary>The owned tanks, in order.</summary>
    public List<string> a = [];

    /// <summary>One kept fish.</summary>
    public class AquaFish
    {
        /// <summary>Species.</summary>
        public string t1 = "";

        /// <summary>Weight.</summary>
        public float t2;

        /// <summary>Tank.</summary>
        public string t3 = "";

        /// <summary>The place where it was caught.</summary>
        public string t4 = "";

        /// <summary>Grade, 0 to 6.</summary>
        public int t5;

        /// <summary>Start of growth, in Unix seconds.</summary>
        public string t6 = "";

        /// <summary>When it last changed tanks.</summary>
        public string t7 = "";

        /// <summary>Gold that it was worth when caught.</summary>
        public int t8;

        /// <summary>The server's id of the catch.</summary>
        public long t9;

        /// <summary>Positive when marked as a favourite.</summary>
        public int t10;

        /// <summary>1 once its activity coin is taken.</summary>
        public int t11;
    }
}
