namespace Ostrova.Rules;

/// <summary>The answer to a photo's upload.</summary>
public class HeadRes
{
    /// <summary>1 when the photo was taken.</summary>
    public int state;

    /// <summary>The avatar number that the photo has taken, for the chooser to set; 0 when refused.</summary>
    public int Head;
}

/// <summary>One player's photo, in base64; empty when the player has none.</summary>
public class HeadGetRes
{
    public string Bytes = "";
}
