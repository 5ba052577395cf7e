namespace Lumigrid.Driver;

/// <summary>The steps a journey is told in. Each hands the app back, so that they chain.</summary>
public static class Story
{
    /// <summary>Long enough for a screen to slide in or a pop-up to close.</summary>
    private const double SettlingSeconds = 0.6;

    extension<T>(T app)
        where T : TestApp
    {
        /// <summary>Waits until a seen text or named node can take a click, clicks it, and lets the result settle.</summary>
        public T Tap(string textOrName)
        {
            app.ClickWhenReachable(textOrName);
            return app.Settle();
        }

        public T Tap(Node node)
        {
            app.ClickWhenReachable(node);
            return app.Settle();
        }

        public T Back()
        {
            app.PressBack();
            return app.Settle();
        }

        public T Settle()
        {
            app.Advance(SettlingSeconds);
            return app;
        }

        /// <summary>Waits until a text or named node is seen, and fails if it never is.</summary>
        public T See(string textOrName)
        {
            app.Find(textOrName);
            return app;
        }

        /// <summary>Writes artifacts/screens/NAME.png, at half the display's size like the usual window.</summary>
        public T Screenshot(string name)
        {
            app.App.MakeCurrent();
            using var picture = Renderer.Capture(0.5f);
            File.WriteAllBytes(Repository.Artifact($"screens/{name}.png"), picture.EncodePng());
            return app;
        }
    }
}
