/*
 * Puts one registry through direct registrations and two callbacks registered for later, then
 * looks sprites up by path. The first callback signals that it has started and blocks until
 * released, which lets a lookup be made around unfinished work. Fill colours tell which
 * registration a path ended up with.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs.Engine.Tests.Rendering;

public sealed class SpriteRegistryTests
{
    private static Sprite Square(string path, Rgba fill) => new(path, SpriteShape.Rectangle, Vector2.One, fill);

    [Fact]
    public async Task Sprites_registered_for_later_are_found_once_made_and_a_direct_registration_keeps_its_path()
    {
        var sprites = new SpriteRegistry();
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        sprites.Register(Square("Images/Logo", Rgba.White));
        sprites.RegisterLater(() =>
        {
            started.Set();
            release.Wait();
            // Images/Logo already belongs to the white sprite, so this red one must lose; the two
            // Sheet paths are new.
            return [Square("Images/Logo", Rgba.Red), Square("Sheet/0", Rgba.Blue), Square("Sheet/1", Rgba.Green)];
        });
        sprites.RegisterLater(() => [Square("Images/Late", Rgba.Black)]);
        sprites.Register(Square("Images/Touch", Rgba.Gray));
        started.Wait();

        // The lookup comes while the worker is still making them: it waits instead of answering with the placeholder.
        var releasing = Task.Run(release.Set);
        Assert.Equal(Rgba.Blue, sprites.Get("Sheet/0").Fill);
        await releasing;

        Assert.True(sprites.Has("Sheet/1"));
        Assert.False(sprites.Has("Sheet/2"));
        Assert.Equal(Rgba.Black, sprites.Get("Images/Late").Fill);
        Assert.Equal(Rgba.White, sprites.Get("Images/Logo").Fill);
        Assert.Equal(Rgba.Gray, sprites.Get("Images/Touch").Fill);
        Assert.Empty(sprites.Missing);
        // An unregistered path still yields a sprite, labelled with the last piece of its path,
        // and the miss is recorded.
        Assert.Equal("Nothing", sprites.Get("Images/Nothing").Label);
        Assert.Equal(["Images/Nothing"], sprites.Missing);
    }
}
