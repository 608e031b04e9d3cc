namespace Ostrova.Rules;

/// <summary>The version and checksum of a table.</summary>
public class TableInfo
{
    public int DataVer;
    public int MD5;
}

/// <summary>A configuration reply in its short form.</summary>
public class LoadConfigRes
{
    public int t1;
    public string t2 = "";
    public string t3 = "";
}
