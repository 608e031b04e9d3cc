namespace Ostrova.Game;

/// <summary>The phone's photo picker: it takes or picks a picture, clips it, and calls a method of a scene object back.</summary>
public sealed class InvokeCamera
{
    static InvokeCamera? instance;

    readonly IPhoneObject? activity = Phone.CurrentActivity;

    public static InvokeCamera Instance => instance ??= new();

    public void TakeRectClipPhoto(Node target, string callback) => Ask(nameof(TakeRectClipPhoto), target, callback);

    public void TakeRectClipPotolFromAlbum(Node target, string callback) =>
        Ask(nameof(TakeRectClipPotolFromAlbum), target, callback);

    public void TakeCircleClipPhoto(Node target, string callback) => Ask(nameof(TakeCircleClipPhoto), target, callback);

    public void TakeCircleClipPotolFromAlbum(Node target, string callback) =>
        Ask(nameof(TakeCircleClipPotolFromAlbum), target, callback);

    void Ask(string method, Node target, string callback) => activity?.Call(method, target.Name, callback);
}
