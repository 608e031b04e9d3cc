/*
 * Watches, through weak references and forced collections, when loaded pictures leave memory, and
 * when spare render targets are lent again. The constructor registers two empty scenes and enters
 * "Before", so that a test can leave it for "After". Pictures that should go are loaded in methods
 * barred from inlining: a reference left in the test's own stack frame could keep one alive and
 * spoil the result.
 */
using System.Runtime.CompilerServices;

namespace Ostrova.Tests;

/// <summary>A picture or model is kept for the scene in which it was asked for, and after that only while it is held.</summary>
public sealed class ResourceLifetimeTests : EngineTest
{
    const string Held = "loading_picture";
    const string Dropped = "kit_rays";

    public ResourceLifetimeTests()
    {
        Resources.Register(Assets.AssetsAssembly.Value);
        Scenes.Register("Before", new("Before", _ => { }));
        Scenes.Register("After", new("After", _ => { }));
        Enter("Before");
    }

    [Fact]
    public void APictureOfASceneLeftGoesOnceNothingHoldsItAndIsMadeAgain()
    {
        var held = Resources.Load<Texture>(Held)!;
        var dropped = WeakPicture(Dropped);
        Collect();
        Assert.True(IsTheOneMade(dropped), "within its scene a picture is kept");

        Enter("After");
        Collect();
        // Besides checking the picture, this use keeps the local reference alive through the
        // collection above.
        Assert.Same(held, Resources.Load<Texture>(Held));
        Assert.False(dropped.TryGetTarget(out _));
        Assert.Equal(Dropped, Resources.Load<Texture>(Dropped)!.Name);
    }

    [Fact]
    public void APictureAskedForAgainInTheNextSceneIsKeptForThatOne()
    {
        var first = WeakPicture(Dropped);
        Enter("After");
        // Looking the picture up loads it by name, and that is the asking which keeps it for
        // "After" as well. Without this line the collection could take it.
        Assert.True(IsTheOneMade(first));
        Collect();
        Assert.True(first.TryGetTarget(out _));
    }

    [Fact]
    public void ASpriteThatHasGoneLetsGoOfItsPictureThoughItIsStillReferredTo()
    {
        var (sprite, picture) = DestroyedSprite();
        Enter("After");
        Collect();
        Assert.False(picture.TryGetTarget(out _));
        // Keeps the sprite itself alive past the collection, so the picture can only have gone
        // because the destroyed sprite dropped it.
        GC.KeepAlive(sprite);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Sprite, WeakReference<Texture>) DestroyedSprite()
    {
        var sprite = new Node("Sprite").Add<Sprite>();
        sprite.Picture = Dropped;
        var picture = new WeakReference<Texture>(sprite.Texture!);
        sprite.Node.Destroy();
        // Destruction takes effect at the end of a frame, so one must pass.
        GameLoop.Step();
        return (sprite, picture);
    }

    [Fact]
    public void ASpareTargetIsLentAgainUntilNobodyHasBorrowedItForAWhile()
    {
        // Of a size that no other test borrows.
        RenderTexture first = RenderTexture.Borrow(7, 13);
        first.Return();
        GameLoop.Step();
        // The target has been spare for one tick, short of the five allowed, so it stays and is
        // lent again. After the six ticks further down it is released.
        RenderTexture.ReleaseSpares(idleTicks: 5);
        RenderTexture again = RenderTexture.Borrow(7, 13);
        Assert.Same(first, again);

        again.Return();
        for (int tick = 0; tick < 6; tick++)
            GameLoop.Step();
        RenderTexture.ReleaseSpares(idleTicks: 5);
        Assert.NotSame(first, RenderTexture.Borrow(7, 13));
    }

    [Fact]
    public void APictureWithoutDepthIsLentOnlyToOneWhoAsksForThatKind()
    {
        // Of a size that no other test borrows.
        var flat = new RenderTexture(9, 11) { HoldsDepth = false };
        flat.Return();
        // Depth is asked for by default, so the flat spare is passed over though its size fits.
        RenderTexture lent = RenderTexture.Borrow(9, 11);
        Assert.NotSame(flat, lent);
        Assert.True(lent.HoldsDepth);
        lent.Return();
        Assert.Same(flat, RenderTexture.Borrow(9, 11, holdsDepth: false));
        Assert.Same(lent, RenderTexture.Borrow(9, 11));
        // Both spares are out on loan by now, so this one is new and must still be of the kind
        // asked for.
        Assert.False(RenderTexture.Borrow(9, 11, holdsDepth: false).HoldsDepth);
    }

    static void Enter(string scene)
    {
        // Loading only requests the scene; the step after it makes the change.
        Scenes.Load(scene);
        GameLoop.Step();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Texture> WeakPicture(string name) => new(Resources.Load<Texture>(name)!);

    [MethodImpl(MethodImplOptions.NoInlining)]
    static bool IsTheOneMade(WeakReference<Texture> picture) =>
        picture.TryGetTarget(out var made) && made == Resources.Load<Texture>(made.Name);

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers outlive the first collection, and this one takes them once those
        // have run.
        GC.Collect();
    }
}
