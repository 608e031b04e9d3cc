namespace Ostrova.Game;

// The camera stands still: the room is moved and turned around it.
public sealed partial class UI_HouseMenu
{
    const float StepBack = 400;
    const float StepBackSeconds = 0.5f;
    const float FlightSeconds = 1;
    const float DoorResetSeconds = 2.2f;
    const int TallScreen = 1800;

    static readonly Flight ToDoor = new(new(473, -202.9f, -1567.2f), new(4.440054f, -40.47562f, 5.113062f));
    static readonly Flight ToTank = new(new(-10, -30, -1650), new(4, 0, 0));
    static readonly Flight ToBook = new(new(-105.06f, -166.6f, -920.2f), new(-60.94f, 0, 0), TurnSeconds: 0.9f);
    static readonly Flight ToCup = new(new(-314.6f, 210, -656.1f), Vector3.Zero);

    /// <summary>The aquarium's scene, held back until the flight to the tank has ended.</summary>
    SceneLoad? asy;

    /// <summary>Folds the bar, flies to a part of the room, and there runs the action.</summary>
    public void GoScene(ka_GoSceneType target, Action? act)
    {
        CloseFunc();
        switch (target)
        {
            case ka_GoSceneType.GoFishing:
                Fly(ToDoor, ka_UI_SOUND.PublicIn, act);
                CallLater(ResetRoom, DoorResetSeconds);
                break;
            case ka_GoSceneType.GoAquarium:
                asy = Scenes.Load($"{GlobeBundle.ETargetScene}");
                asy.AllowActivation = false;
                // The room goes back, but the clicks stay off until the scene changes: another road out now would
                // leave the held load waiting for good, and no scene after it could load.
                PutRoomBack();
                Fly(ToTank, ka_UI_SOUND.GoAqua, act + FadeToWhite, () => _SetTF(mTfAquaMove, mTfGoAqua, 0.7f));
                break;
            case ka_GoSceneType.HandBook:
                Fly(ToBook, ka_UI_SOUND.PublicIn, act);
                break;
            case ka_GoSceneType.Achieve:
                Fly(ToCup, ka_UI_SOUND.PublicIn, act, () => _SetTF(mTfAquaMove, mTfGoFishing, 1));
                break;
            case ka_GoSceneType.SeasonTheory:
                BCanClick = true;
                act?.Invoke();
                break;
        }

        static void FadeToWhite() => splashEffect.Instance.mSprWrite.FadeTo(1, 0.3f);
    }

    public void _InitHousePos()
    {
        if (RestPosition != Vector3.Zero)
            m_tfHousePar.LocalPosition = RestPosition;
    }

    static Vector3 RestPosition =>
        Screen.Height >= TallScreen && SinglPay.OnlinePayType == PayType_Online.samsung ? new(0, 300, 0) : Vector3.Zero;

    /// <summary>Whether the room stands where it rests between flights.</summary>
    internal bool RoomIsStill =>
        m_tfHousePar.LocalRotation == Quaternion.Identity && m_tfHousePar.LocalPosition == RestPosition;

    public void PutRoomBack()
    {
        m_tfHousePar.KillTweens();
        (m_tfHousePar.LocalPosition, m_tfHousePar.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        _InitHousePos();
    }

    /// <summary>Slides a node onto a marker's placement.</summary>
    public void _SetTF(Node node, Node marker, float seconds)
    {
        node.MoveLocalTo(marker.LocalPosition, seconds);
        node.RotateLocalTo(marker.LocalEuler, seconds);
        node.ScaleTo(marker.LocalScale, seconds);
    }

    void ResetRoom()
    {
        if (!IsAlive)
            return;
        PutRoomBack();
        BCanClick = true;
    }

    void Fly(Flight flight, ka_UI_SOUND sound, Action? arrive, Action? alongside = null)
    {
        VoiceCtrl_UIS.Play(sound);
        m_tfHousePar
            .MoveLocalZTo(StepBack, StepBackSeconds)
            .OnComplete(() =>
            {
                m_tfHousePar.RotateLocalTo(flight.Angles, flight.TurnSeconds);
                m_tfHousePar.MoveLocalTo(flight.Position, FlightSeconds).OnComplete(arrive);
                alongside?.Invoke();
            });
    }

    sealed record Flight(Vector3 Position, Vector3 Angles, float TurnSeconds = FlightSeconds);
}
