namespace Farshore.Platform.Scenes;

/// <summary>Keeps the running components in calling order, one list for each hook that is called frame by frame.</summary>
internal sealed class HookRunner
{
    private readonly HookList firstFrame = new(Hook.FirstFrame);
    private readonly HookList[] repeating = [new(Hook.Frame), new(Hook.Simulate), new(Hook.LateFrame)];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            firstFrame.Add(component);
        }

        foreach (var list in repeating)
        {
            if ((component.RepeatingHooks & list.Hook) != 0)
            {
                list.Add(component);
            }
        }
    }

    public void RunFirstFrames()
    {
        while (firstFrame.Count > 0)
        {
            firstFrame.Run();
        }
    }

    public void Run(Hook hook)
    {
        foreach (var list in repeating)
        {
            if (list.Hook == hook)
            {
                list.Run();
            }
        }
    }

    /// <summary>Components by priority, then by arrival. Those that have stopped or idle drop out at the next pass.</summary>
    private sealed class HookList(Hook hook)
    {
        private readonly List<Component> components = [];
        private int sortedCount;

        public Hook Hook => hook;

        public int Count => components.Count;

        public void Add(Component component)
        {
            if ((component.ListedHooks & hook) == 0)
            {
                component.ListedHooks |= hook;
                components.Add(component);
            }
        }

        public void Run()
        {
            Lifecycle.SortByPriority(components, sortedCount);
            var count = components.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = components[i];
                if (Visit(component))
                {
                    // Most passes drop nobody, and then the list need not be written at all.
                    if (kept != i)
                    {
                        components[kept] = component;
                    }

                    kept++;
                }
            }

            components.RemoveRange(kept, count - kept);
            sortedCount = kept;
        }

        /// <summary>Calls the component if it is its turn, and tells whether it stays on the list.</summary>
        private bool Visit(Component component)
        {
            if (hook != Hook.FirstFrame && component.IsRunning && !component.IsDormant)
            {
                if (component.HasStarted)
                {
                    component.Call(hook);
                }

                return true;
            }

            component.ListedHooks &= ~hook;
            if (hook == Hook.FirstFrame && component.IsRunning && !component.HasStarted)
            {
                component.HasStarted = true;
                component.Call(hook);
            }

            return false;
        }
    }
}
