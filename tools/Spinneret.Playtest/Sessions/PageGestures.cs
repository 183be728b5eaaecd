namespace Spinneret.Playtest.Sessions;

/// <summary>Opening, scrolling and closing the pages of the tab bar, by the pointer.</summary>
public static class PageGestures
{
    private const int MostDrags = 10;

    private static TabsWithButtons Tabs => GameManager.Instance.GameScreen.Tabs;

    extension(Session session)
    {
        public T OpenPage<T>() where T : TabView
        {
            session.TapWhenReady(Tabs.GetButton<T>()!.Button);
            return session.AwaitPage<T>();
        }

        public T AwaitPage<T>() where T : TabView
        {
            session.RunUntil(() => Tabs.GetActiveTab() is T { Active: true, InTransition: false }, typeof(T).Name);
            return Tabs.GetTab<T>()!;
        }

        /// <summary>Drags an upright list until the button is well inside its window.</summary>
        public void DragTo(ScrollView list, Button button)
        {
            var (centre, reach) = (list.Box.WorldRect.Center, list.Box.Height / 2 - button.Box.Height / 2);
            for (var drags = 0; drags < MostDrags; drags++)
            {
                var offset = button.Box.WorldRect.Center.Y - centre.Y;
                if (MathF.Abs(offset) <= reach)
                    return;

                // Resting before letting go keeps the list from gliding on.
                var end = centre - new Vector2(0, Math.Clamp(offset, -reach, reach));
                session.Drag(centre, end, release: false);
                session.Drag(end, end);
            }
        }
    }
}
