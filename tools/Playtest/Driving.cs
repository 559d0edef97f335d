using System.Runtime.CompilerServices;

namespace Farshore.Playtest;

/// <summary>The steps that tests and pictures are written in. Each returns its host, so that they can be chained.</summary>
public static class Driving
{
    extension<T>(T game)
        where T : TestHost
    {
        public T Step(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.Step();
            }

            return game;
        }

        public T Run(float seconds) => game.Step((int)MathF.Round(seconds / game.FrameSeconds));

        /// <summary>Steps until a condition holds, and fails with the condition's own text when it never does.</summary>
        public T RunUntil(
            Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string text = "")
        {
            for (var frames = seconds / game.FrameSeconds; !condition(); frames--)
            {
                if (frames <= 0)
                {
                    throw new PlayException($"Still false after {seconds} s: {text}");
                }

                game.Step();
            }

            return game;
        }

        public T Click(Vector2 screenPoint)
        {
            game.Host.Input.Move(screenPoint);
            game.Host.Input.Press();
            game.Host.Input.Release();
            return game.Step(2);
        }

        /// <summary>Clicks an element's button as soon as a click there would reach it.</summary>
        public T Press(SceneObject element)
        {
            var (rect, button) = (element.Rect(), element.InChildren<Button>());
            return game.RunUntil(() => UiPointer.ButtonAt(rect.ScreenBox.Centre) == button, text: $"{element} can be pressed")
                .Click(rect.ScreenBox.Centre);
        }

        /// <summary>Presses, moves in one jump, holds there and lets go.</summary>
        public T Drag(Vector2 from, Vector2 by, float seconds)
        {
            game.Host.Input.Move(from);
            game.Host.Input.Press();
            game.Step(3).Host.Input.Move(from + by);
            game.Run(seconds).Host.Input.Release();
            return game;
        }
    }
}
