/*
 * Pictures the game's fish as sheets of portraits and models and as strips of moving clips.
 * Portraits draws straight onto a canvas, while the other methods place models on a node stage
 * with its own camera and light. Stage builds that scene, and OverWater adds a water floor and a
 * paler background to it. The order is to pose the model, start its clip, wait, then save. Methods
 * that loop over pages, fish or bosses destroy each stage before building the next, so that
 * pictures don't show earlier models.
 */
using Ostrova.Assets;
using SkiaSharp;

namespace Ostrova.Dev;

/// <summary>Sheets of every portrait and model, and strips of the clips.</summary>
static class FishShots
{
    /// <summary>
    /// Three columns by seven rows make 21 models a page. Models centres its grid on column 1 and
    /// row 3 with fixed numbers, so those must change along with these two constants.
    /// </summary>
    const int ModelColumns = 3;
    const int ModelRows = 7;
    const int PortraitColumns = 9;
    const int CaptionHeight = 22;

    static readonly Color Sea = Color.Hex(0x3A86B0);

    [Shot("fish/portraits")]
    static void Portraits()
    {
        string[] ids = [.. FishAssets.Ids];
        // The 8 extra units of width leave a margin of 4 on each side of a portrait, which is the
        // x + 4 used when drawing it.
        var cell = new SKSizeI(FishAssets.PortraitWidth + 8, FishAssets.PortraitHeight + CaptionHeight);
        // Rounds up so that a part-filled last row still gets its height: 18 ids give 26 / 9 = 2
        // rows, and 19 give 27 / 9 = 3.
        int rows = (ids.Length + PortraitColumns - 1) / PortraitColumns;
        Pictures.Write(
            "fish/portraits",
            Pixels.Paint(
                cell.Width * PortraitColumns,
                cell.Height * rows,
                canvas =>
                {
                    using var font = new SKFont(SKTypeface.Default, 14);
                    using var ink = new SKPaint { Color = new SKColor(0x16, 0x32, 0x4F), IsAntialias = true };
                    canvas.Clear(new SKColor(0xF3, 0xE7, 0xCB));
                    // Fills the sheet row by row: with nine columns, index 10 lands in column 1 of
                    // row 1.
                    foreach ((int i, string id) in ids.Index())
                    {
                        (int x, int y) = (i % PortraitColumns * cell.Width, i / PortraitColumns * cell.Height);
                        using SKImage image = Resources.Picture(id)!.Render().ToImage();
                        canvas.DrawImage(image, x + 4, y, SKSamplingOptions.Default);
                        // The baseline lies 8 above the bottom of the cell, within the caption
                        // strip. A species that the library doesn't know, or that has no caption,
                        // is labelled with its id.
                        canvas.DrawText(
                            FishLibrary.Find(id)?.Caption ?? id,
                            x + cell.Width / 2,
                            y + cell.Height - 8,
                            SKTextAlign.Center,
                            font,
                            ink
                        );
                    }
                }
            )
        );
    }

    [Shot("fish/models")]
    static void Models()
    {
        // The last chunk may be shorter than a full page, which leaves its remaining places empty.
        // Pages count from 0 here and from 1 in the file names.
        foreach ((int page, string[] ids) in FishAssets.Ids.Chunk(ModelColumns * ModelRows).Index())
        {
            // A narrow view from 40 units away keeps perspective weak, so models at the edge of
            // the grid are seen from nearly the same side as those in the middle.
            Node stage = Stage(new Vector3(0, 0, -40), pitch: 0, fieldOfView: 16.5f);
            foreach ((int i, string id) in ids.Index())
            {
                Node fish = Resources.Instantiate(FishAssets.ModelFolder + id, stage);
                // Columns 0 to 2 become x = -2.1, 0 and 2.1, and rows 0 to 6 run from y = 4.8 down
                // to -4.8. Index 4 is column 1, row 1, and so stands at (0, 3.2).
                fish.LocalPosition = new Vector3((i % ModelColumns - 1) * 2.1f, (3 - i / ModelColumns) * 1.6f, 0);
                fish.LocalEuler = new Vector3(0, -108, 0);
            }
            Host.Wait(0.3f);
            Pictures.Save($"fish/models-{page + 1}");
            stage.DestroyNow();
        }
    }

    [Shot("fish/hanging")]
    static void Hanging()
    {
        foreach (string id in new[] { "Fish_01_01_02", "Fish_01_01_10", "Fish_01_03_09" })
        {
            Node stage = Stage(new Vector3(0, 0, -2.6f), pitch: 0, fieldOfView: 60);
            Node fish = Resources.Instantiate(FishAssets.ModelFolder + id, stage);
            // The quarter turn about x stands the fish upright, as if on a line, and the 40
            // degrees show it partly from the side.
            fish.LocalEuler = new Vector3(-90, 40, 0);
            fish.GetInChildren<ClipPlayer>()!.Play(FishMotions.Struggle.Name);
            Host.Wait(0.3f);
            Pictures.Save($"fish/hanging-{id}");
            stage.DestroyNow();
        }
    }

    [Shot("fish/looks")]
    static void Looks()
    {
        const string Id = "Fish_02_03_06";
        Node stage = Stage(new Vector3(0, 0, -20), pitch: 0, fieldOfView: 18);
        // Stacks six copies of one fish a unit apart, from y = 2.5 for difficulty 0 down to -2.5
        // for difficulty 5.
        for (int difficulty = 0; difficulty <= 5; difficulty++)
        {
            Node fish = Resources.Instantiate(FishAssets.ModelFolder + Id, stage);
            (fish.LocalPosition, fish.LocalEuler) = (new Vector3(0, 2.5f - difficulty, 0), new Vector3(0, -90, 0));
            Material material = fish.GetInChildren<Renderer>()!.Material;
            // Difficulty 0 keeps its texture and changes shader; the others keep their shader and
            // change texture. Difficulty 3 loads ScaleTexture/Fish/Challenge_01_03/Fish_02_03_06.
            if (difficulty == 0)
                material.Shader = Shader.Named("Unlit/FishTou");
            else
                material.MainTexture = Resources.Picture($"ScaleTexture/Fish/Challenge_01_0{difficulty}/{Id}");
        }
    }

    [Shot("fish/jump")]
    static void Jump()
    {
        Node fish = Resources.Instantiate(
            FishAssets.ModelFolder + "Fish_02_02_07",
            OverWater(new Vector3(0, 4, 0), pitch: 18, fieldOfView: 40)
        );
        (fish.LocalPosition, fish.LocalEuler, fish.LocalScale) = (
            new Vector3(0, -0.35f, 10.5f),
            new Vector3(0, -90, 0),
            new Vector3(1.3f)
        );
        fish.GetInChildren<ClipPlayer>()!.Play(FishMotions.Jump.Name);
        Host.Wait(0.15f);
        Pictures.SaveStrip("fish/jump", frames: 5, secondsApart: 0.22f);
    }

    [Shot("fish/shark")]
    static void Shark()
    {
        Node shark = Resources.Instantiate(
            "FishPrefab/shark",
            OverWater(new Vector3(0, 4, 0), pitch: 0, fieldOfView: 60)
        );
        (shark.LocalPosition, shark.LocalEuler, shark.LocalScale) = (
            new Vector3(0, -1.2f, 4.5f),
            new Vector3(0, 180, 0),
            new Vector3(5)
        );
        Host.Wait(0.35f);
        Pictures.SaveStrip("fish/shark", frames: 5, secondsApart: 0.3f);
    }

    [Shot("fish/bosses")]
    static void Bosses()
    {
        // The second name serves both as the trigger that starts the attack and as the key that
        // looks up its clip, so it must match the machine in both uses.
        foreach (
            (string name, string attack) in new[] { ("HaiLong", "Bite"), ("JiJuXie", "Smash"), ("Kun", "Swallow") }
        )
        {
            Node stage = OverWater(new Vector3(0, 1.24f, 0), pitch: -4, fieldOfView: 54);
            var machine = Resources.Instantiate("BossModel/" + name, stage).Get<ClipMachine>()!;
            machine.SetTrigger(BossMotions.Entrance);
            Host.Wait(1.4f);
            Pictures.SaveStrip($"fish/{name}-entrance", frames: 5, secondsApart: 1.2f);
            machine.SetTrigger(attack);
            // The spacing follows the clip's length, so attacks of different lengths are covered
            // alike: a clip of 2 seconds is sampled every 0.36 seconds, and the four gaps span 72
            // percent of it.
            Pictures.SaveStrip($"fish/{name}-attack", frames: 5, secondsApart: machine[attack]!.Length * 0.18f);
            stage.DestroyNow();
        }
    }

    /// <summary>
    /// Camera and light are children of the returned node, as are the models that callers add, so
    /// destroying that node clears the whole scene.
    /// </summary>
    static Node Stage(Vector3 eye, float pitch, float fieldOfView)
    {
        var stage = new Node("Stage");
        var camera = new Camera { Background = Sea, FieldOfView = fieldOfView };
        new Node("Camera", stage) { LocalPosition = eye, LocalEuler = new Vector3(pitch, 0, 0) }.Attach(camera);
        new Node("Sun", stage) { LocalEuler = new Vector3(40, 25, 0) }.Add<Light>();
        return stage;
    }

    static Node OverWater(Vector3 eye, float pitch, float fieldOfView)
    {
        Node stage = Stage(eye, pitch, fieldOfView);
        // Stage has given the camera the sea colour as background. The floor below is painted in
        // that same colour, so without this change water and sky would run together.
        stage.GetInChildren<Camera>()!.Background = Color.Hex(0xA8D8F8);
        MeshRenderer.Create(
            "Water",
            stage,
            new MeshBuilder().Paint(Sea).Floor(900, 900).Build(),
            new Material("unlit")
        );
        return stage;
    }
}
