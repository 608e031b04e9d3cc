namespace Ostrova.Game;

/// <summary>A slot of a book page: where a species card lies, and how it shows its fish.</summary>
public class FishIconTr : Component
{
    const int Columns = 3;
    const int Rows = 5;
    static readonly Vector2 Cell = new(186, 141);
    static readonly Vector2 FirstSlot = new(-182, 186);

    public Vector3 IconPos = new(0, 22, 0);
    public Vector3 IconRot;

    /// <summary>Half the icon's scale.</summary>
    public Vector3 IconScale = new(0.35f, 0.35f, 0.5f);

    /// <summary>The icon's touch area, which covers the whole card.</summary>
    public Vector2 m_boxCenter = new(0, -31),
        collBox = new(254, 190);
    public float NamePosY = -13;

    public static Piece PageOfSlots(int pageIndex) =>
        Kit.Group(
            $"Slots{pageIndex + 1}",
            Kit.Repeat(
                Columns * Rows,
                k =>
                    Kit.Point(out _, $"Slot{k}")
                        .With(new FishIconTr())
                        .At(FirstSlot.X + k % Columns * Cell.X, FirstSlot.Y - k / Columns * Cell.Y)
            )
        );
}
