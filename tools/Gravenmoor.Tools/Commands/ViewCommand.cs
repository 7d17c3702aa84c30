/*
 * Opens a window on an otherwise empty world with one template or a sample of ground in it. Run
 * spawns that, adds a Surveyor and hands the world to the game loop. From then on the Surveyor
 * does the work in each frame, moving the camera by the arrow keys and printing where a click
 * meets the ground.
 */
using System.CommandLine;
using Gravenmoor.Desktop.Hosting;
using Gravenmoor.Tools.Driving;

namespace Gravenmoor.Tools.Commands;

internal static class ViewCommand
{
    public static Command Create()
    {
        var template = new Argument<string?>("TEMPLATE")
        {
            Description = "A resource path; without one, a sample of ground",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var command = new Command("view", "Shows a template in a window: keys move the view, a click prints its point")
        {
            template,
        };
        command.SetAction(given => Run(given.GetValue(template)));
        return command;
    }

    private static void Run(string? template)
    {
        using var window = GameWindow.Open();
        using var play = Playtest.Empty();
        _ = template is null ? play.SpawnText(SampleGround.Text) : play.Spawn(template);
        play.World.Scenes.Create("Surveyor").Add(new Surveyor());
        // This holds the method until the loop ends; only then are the game and, after it, the
        // window disposed.
        new GameLoop(play.World, TimeProvider.System).Run();
    }

    private sealed class Surveyor : Component
    {
        private const float Speed = 25;

        private Vector3 focus;

        protected override void OnFrame()
        {
            var input = World.Input;
            // Opposite keys held together cancel out. Scaling by the frame's real time keeps the
            // speed at 25 units a second at any frame rate.
            focus += new Vector3(Axis(Key.Left, Key.Right), 0, Axis(Key.Down, Key.Up)) * Speed * World.Clock.RealDelta;
            World.Picture.Cameras.Fixed = Viewpoint.Orbit(focus);
            if (input.PointerPressed)
            {
                var view = World.Picture.View;
                var ray = view.FromCanvas(new Vector3(input.Pointer, 1)) - view.Eye;
                // Follows the ray from the eye to height zero. With the eye at height 10 and a ray
                // that falls by 2, the factor is -5, so the point lies five rays along, at 10 - 5
                // * 2 = 0.
                var ground = view.Eye - ray * (view.Eye.Y / ray.Y);
                Console.WriteLine(
                    $"canvas {input.Pointer.X:0} {input.Pointer.Y:0} ground {ground.X:0.0} {ground.Z:0.0}");
            }

            float Axis(Key less, Key more) => (input.IsHeld(more) ? 1 : 0) - (input.IsHeld(less) ? 1 : 0);
        }
    }
}
