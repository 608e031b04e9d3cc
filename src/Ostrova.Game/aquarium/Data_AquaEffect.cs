namespace Ostrova.Game;

/// <summary>The look of one kind of tank: its tints, and where its bubbles rise.</summary>
public class Data_AquaEffect
{
    const int BubbleColumns = 3;
    const float BubbleDepth = 5;

    public Color m_environ;
    public Vector3[] m_arrPaoMoUpPos = new Vector3[BubbleColumns];
    public Color m_dimColor;

    public void SetEnviron(float r, float g, float b) => m_environ = new(r, g, b, 1);

    public void SetDimColor(float r, float g, float b) => m_dimColor = new(r, g, b, 1);

    public void SetPaoMoUpPos(int i, float x, float y) => m_arrPaoMoUpPos[i] = new(x, y, BubbleDepth);
}
