namespace Ostrova.Game;

// TODO(fishbook): the photo of a landing
public partial class ViewTiny_FishPhotoLanding : IView_Tiny
{
    public void Show(Texture photo, Action closed) => closed();
}
