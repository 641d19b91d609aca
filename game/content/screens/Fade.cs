using StockStill.Frontend;

namespace StockStill.Content;

/// <summary>The scene changer with its curtain, which opens by itself when the scene does.</summary>
internal static class Fade
{
    private const float Seconds = 0.35f;

    private static readonly AnimationState Opening = new((_, time, channels) => channels[0] = 1 - Ease.Smooth(time / Seconds));

    private static readonly AnimationState Closed =
        new((_, _, channels) => channels[0] = 1) { Length = Seconds, EndEvent = nameof(Frontend.LevelChanger.OnFadeComplete) };

    public static SceneObject LevelChanger()
    {
        var curtain = new Opacity();
        var animator = new Animator
        {
            Default = Opening,
            Transitions = [Transition.OnBool(Frontend.LevelChanger.FadeOut, true, Closed, Seconds)],
            Apply = channels => curtain.Value = channels[0],
        };

        // Nothing takes the trigger back, so the curtain has every click from the request to the end of the scene.
        var sheet = Kit.Blocker(Theme.Ink, onlyWhile: () => animator.GetBool(Frontend.LevelChanger.FadeOut));
        return Kit.Layer(ObjectNames.LevelChanger, order: 10, sheet)
            .With(curtain, animator,
                new LevelChanger { animator = animator, levels = [.. Courses.All.Select(course => course.Name)] });
    }
}
