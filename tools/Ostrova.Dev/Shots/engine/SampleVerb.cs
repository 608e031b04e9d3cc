using System.CommandLine;
using Ostrova.Platform;

namespace Ostrova.Dev;

/// <summary><c>./dev sample</c>: the sample scene in a real window, with a square to click and drag. Escape quits.</summary>
sealed class SampleVerb : Component
{
    [Verb]
    static Command Create()
    {
        var command = new Command("sample", "Try the window, the drawing and the mouse on a sample scene.");
        command.SetAction(_ => Run());
        return command;
    }

    protected override void Tick()
    {
        if (Input.BackPressed)
            App.Quit();
    }

    static int Run()
    {
        using var data = new TemporaryFolder();
        Host.Start(new LaunchOptions(data.Path));
        using GameWindow window = GameWindow.Open();
        SampleScene.Build().Node.Add<SampleVerb>();
        AddSquare();
        window.Run();
        Host.Stop();
        return 0;
    }

    static void AddSquare()
    {
        Sprite square = new Node("Square", new Node("Widgets").Add<Panel>().Node).Add<Sprite>();
        (square.Solid, square.Color) = (true, Color.Red);
        square.SetSize(120, 120);
        HitArea area = HitArea.On(square.Node);
        // A held square is darker, so that whoever watches sees when the release has been taken in.
        var color = Color.Red;
        area.Pressed += down => square.Color = down ? Color.Lerp(color, Color.Black, 0.5f) : color;
        area.Clicked += () => square.Color = color = Color.Green;
        area.Dragged += delta => square.Node.LocalPosition += new Vector3(delta, 0);
    }
}
