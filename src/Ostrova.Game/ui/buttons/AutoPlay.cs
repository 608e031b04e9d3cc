namespace Ostrova.Game;

/// <summary>Flips a sprite between the first two pictures of its series, "name_0" and "name_1".</summary>
public class AutoPlay : Component
{
    public Sprite m_spPlay = null!;
    public int m_SpriteNum;

    /// <summary>Flips in a second.</summary>
    public int frameCount = 2;

    string[] frames = [];

    protected override void OnCreated()
    {
        var series = m_spPlay.Picture.Split('_')[0];
        frames = [.. Enumerable.Range(0, Math.Max(0, m_SpriteNum)).Select(i => $"{series}_{i}")];
    }

    protected override void Tick()
    {
        if (frames.Length >= 2)
            m_spPlay.Picture = frames[(int)(Time.Now * frameCount) % 2];
    }
}
