/*
 * Builds the scenery of a place, stands a main camera in it, turns it to a time of day and takes
 * pictures. Open makes the place and Turn changes the time, then waits for the change to play out,
 * so a picture meant to show that time must come after Turn. All and Poses capture as they go and
 * destroy each place before opening the next; Lagoon and FightingStyle leave theirs standing.
 * Cards only draws flat pictures and opens no place.
 */
using System.Diagnostics;
using Ostrova.Assets;
using Ostrova.Game;
using Ostrova.Rules;

namespace Ostrova.Dev;

/// <summary>The places without rig or HUD, from where the fishing camera stands.</summary>
static class PlaceShots
{
    /// <summary>
    /// The order in which each place is turned. The values are also cast to int to index
    /// PlaceDescription.TimeNames, so those names must follow the numbering of the enum.
    /// </summary>
    static readonly DayState[] Times = [DayState.baitian, DayState.bangwan, DayState.wanshang];

    /// <summary>A sheet for each time of day with every place on it.</summary>
    [Shot("places/all")]
    static void All()
    {
        // One list for each time, filled in the order of the place ids, so a place has the same
        // position on all three sheets.
        Dictionary<DayState, List<(string, Pixels)>> sheets = Times.ToDictionary(
            time => time,
            _ => new List<(string, Pixels)>()
        );
        foreach (string id in PlaceDescription.Ids)
        {
            long started = Stopwatch.GetTimestamp();
            Node root = Open(id);
            // This capture is thrown away. It forces the first frame to be drawn, so that the time
            // printed below covers both building the place and drawing it.
            Gpu.CaptureScreen();
            Console.WriteLine($"{id}: first frame after {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
            foreach (DayState time in Times)
            {
                Turn(time);
                sheets[time].Add((id, Gpu.CaptureScreen()));
                Pictures.Save($"places/each/{id}-{PlaceDescription.TimeNames[(int)time]}");
            }
            // Removed before the next Open, or two places and two cameras with the main tag would
            // stand at once.
            root.DestroyNow();
        }
        foreach (DayState time in Times)
            Pictures.Write($"places/{PlaceDescription.TimeNames[(int)time]}", ContactSheet.Of(sheets[time]));
    }

    /// <summary>One ball floats and one has sunk, to show how clear the water is.</summary>
    [Shot("places/lagoon")]
    static void Lagoon()
    {
        // With a radius of 0.3, the first ball reaches from -0.3 to 0.3 in height and the second
        // from -1.0 to -0.4, so the second lies wholly below zero.
        Node root = Open("Map_0001_01");
        MeshBuilder floats = new MeshBuilder()
            .Paint(Color.Red)
            .Sphere(new(-1, 0, 7), 0.3f)
            .Sphere(new(0, -0.7f, 8), 0.3f);
        MeshRenderer.Create("Floats", root, floats.Build(), new Material("lit"));
        Turn(DayState.baitian);
    }

    [Shot("places/fighting-style")]
    static void FightingStyle()
    {
        // These constants are static, so the old ones are kept and put back at the end. The
        // replacement has to be in place before Open builds the scenery and stays until the wait
        // in Turn is over.
        MainTain before = ka_UserInfo.m_MainTen;
        ka_UserInfo.m_MainTen = new MainTain { FightingStyle = 1 };
        Open("Map_0001_02").FindDeep("Boat")!.LocalPosition = new(0, -1.78f, 0);
        Turn(DayState.bangwan);
        ka_UserInfo.m_MainTen = before;
    }

    /// <summary>The far ends of the camera's range: following a cast, zoomed on a jump, and circling a dead boss.</summary>
    [Shot("places/poses")]
    static void Poses()
    {
        (string Place, Vector3 Position, Vector3 Euler, float FieldOfView)[] poses =
        [
            ("Map_0001_03", new(0, 4, 0), new(8, 0, 0), 24),
            ("Map_0001_03", new(0, 4, 0), new(17, 12, 0), 14),
            ("Map_0001_03", new(0, 4, 0), new(-5, 0, 25), 40),
            ("Map_0103_02", new(30, 10, 40), new(12, 215, 0), 60),
            ("Map_0103_02", new(5, 6, 7), new(25, 215, 0), 60),
        ];
        List<(string, Pixels)> tiles = [];
        foreach ((string place, Vector3 position, Vector3 euler, float fieldOfView) in poses)
        {
            // Opened anew for each pose, even when the place repeats, so no pose inherits anything
            // from the one before. The camera that Open made is then moved before Turn, so the
            // wait already runs from the new position.
            Node root = Open(place);
            (Camera.Main!.Node.Position, Camera.Main.Node.Euler, Camera.Main.FieldOfView) = (
                position,
                euler,
                fieldOfView
            );
            Turn(DayState.baitian);
            tiles.Add(($"{euler} {fieldOfView}", Gpu.CaptureScreen()));
            root.DestroyNow();
        }
        Pictures.Write("places/poses", ContactSheet.Of(tiles));
    }

    [Shot("places/cards")]
    static void Cards()
    {
        // The large cards fill a grid of three by three: card 4 is in column 1, row 1, at x 580
        // and y 440. The grid ends at 1290, above the row of small maps at 1305, whose last one
        // ends at x 1710 on a canvas 1720 wide. A tenth card would not fit.
        const int Count = 9;
        // The index counts from 0 and the picture names from 01, so "Map" with index 0 gives
        // SelectLevel_Map01.
        Pixels Picture(string kind, int index) => Resources.Picture($"SelectLevel_{kind}{index + 1:00}")!.Render();
        Pictures.Write(
            "places/cards",
            Pixels.Paint(
                1720,
                1500,
                canvas =>
                {
                    for (int i = 0; i < Count; i++)
                    {
                        canvas.Draw(
                            Picture("Aquarium", i),
                            SkiaSharp.SKRect.Create(10 + i % 3 * 570, 10 + i / 3 * 430, 560, 420)
                        );
                        canvas.Draw(Picture("Map", i), SkiaSharp.SKRect.Create(10 + i * 190, 1305, 180, 180));
                    }
                }
            )
        );
    }

    static Node Open(string id)
    {
        var root = new Node(id);
        Scenery scenery = Scenery.Build(root, id);
        // An active ocean selects the low eye, 1.24 high and tilted down by 8 degrees; without one
        // the camera stands at 4 and looks down by 30.
        bool low = scenery.Ocean.Node.Active;
        var eye = new Node("Camera", root) { Tag = Camera.MainTag };
        (eye.Position, eye.Euler) = low
            ? (new Vector3(0, 1.24f, -0.19f), new Vector3(8, 0, 0))
            : (new(0, 4, 0), new(30, 0, 0));
        eye.Add<Camera>();
        Host.Step(5);
        // Drops the calls the controller has pending after the first steps, so that none falls due
        // later and interferes with the times set by Turn.
        SceneEnvCtrl.Instance.CancelCalls();
        return root;
    }

    /// <summary>
    /// Needs an open place. Seven seconds pass after the notice, so callers can capture as soon as
    /// this returns.
    /// </summary>
    static void Turn(DayState time)
    {
        SceneEnvCtrl.Instance.Notify(time);
        Host.Wait(7);
    }
}
