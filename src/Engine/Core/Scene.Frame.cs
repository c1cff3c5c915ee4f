namespace Engine;

/// <summary>The frame order: posted work, input, widget input, starts, fixed steps, frame, tweens, late frame, clean-up.</summary>
public sealed partial class Scene
{
    /// <summary>Runs one frame of logic with the given real frame time in seconds. Rendering is separate (<see cref="render"/>).</summary>
    public void frame(float realDeltaSeconds)
    {
        using var scope = makeCurrent();
        using var walk = walkSystems();
        time.beginFrame(realDeltaSeconds);
        mainThread.runPending();

        for (int i = 0; i < systems.Count; i++) systems[i].onInput();

        runStarts();

        // The time scale is read before every step: a step that stops time (a game ended by a contact, a pause)
        // is the last one this frame.
        time.oweFixedSteps();
        while (time.enterFixedStep())
        {
            runHook(physicsList, static c => c.onPhysicsStep());
            for (int i = 0; i < systems.Count; i++) systems[i].onFixedStep(time.fixedDeltaTime);
            time.leaveFixedStep();
        }

        runHook(frameList, static c => c.onFrame());
        for (int i = 0; i < systems.Count; i++) systems[i].onAfterFrame();
        runHook(lateFrameList, static c => c.onLateFrame());

        flushDestroyed();
        time.endFrame();
    }

    /// <summary>Draws the 3D view and then the widget layer; only a host with a graphics context calls it.</summary>
    public void render()
    {
        using var scope = makeCurrent();
        using var walk = walkSystems();
        for (int i = 0; i < systems.Count; i++) systems[i].render3D();
        for (int i = 0; i < systems.Count; i++) systems[i].renderOverlay();
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void appPaused(bool paused)
    {
        using var scope = makeCurrent();
        foreach (var c in findAll<Component>()) if (c.isActiveAndEnabled) call(c, x => x.onAppPaused(paused));
    }

    /// <summary>The application is closing: logged, so a run's log shows it ended on purpose, then the quit hooks.</summary>
    public void appQuitting()
    {
        using var scope = makeCurrent();
        log.write("Application quitting");
        foreach (var c in findAll<Component>()) if (c.isActiveAndEnabled) call(c, static x => x.onAppQuitting());
    }

    void runStarts()
    {
        // The components waiting on inactive pages and parts can be thousands: looked over only when one went live.
        if (!startsDue) return;
        startsDue = false;
        startBatch.Clear();
        startBatch.AddRange(pendingStart);
        pendingStart.Clear();
        foreach (var c in startBatch)
        {
            if (c.isDestroyed) continue;
            if (!c.isLive) { pendingStart.Add(c); continue; }
            c.wasStarted = true;
            call(c, static x => x.onStarted());
            var kinds = HookScan.of(c.GetType());
            if ((kinds & HookKinds.FRAME) != 0) frameList.Add(c);
            if ((kinds & HookKinds.LATE_FRAME) != 0) lateFrameList.Add(c);
            if ((kinds & HookKinds.PHYSICS_STEP) != 0) physicsList.Add(c);
        }
        startBatch.Clear();
    }

    void runHook(List<Component> list, Action<Component> hook)
    {
        // Index loop: components started this frame are appended and run next frame, not during this pass.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.isLive) call(c, hook);
        }
    }

    void flushDestroyed()
    {
        if (destroyNodes.Count == 0 && destroyComponents.Count == 0) return;
        for (int i = 0; i < destroyNodes.Count; i++) tearDown(destroyNodes[i]);
        for (int i = 0; i < destroyComponents.Count; i++) removeComponent(destroyComponents[i]);
        destroyNodes.Clear();
        destroyComponents.Clear();
        if (listsNeedCompaction)
        {
            frameList.RemoveAll(static c => c.isDestroyed);
            lateFrameList.RemoveAll(static c => c.isDestroyed);
            physicsList.RemoveAll(static c => c.isDestroyed);
            pendingStart.RemoveAll(static c => c.isDestroyed);
            listsNeedCompaction = false;
        }
    }

    void tearDown(Node n)
    {
        for (int i = n.childCount - 1; i >= 0; i--)
        {
            var child = n.getChild(i);
            child.isDestroyed = true;
            tearDown(child);
        }
        foreach (var c in n.components.ToArray())
        {
            c.isDestroyed = true;
            removeComponent(c);
        }
        n.detachFromParent();
    }

    void removeComponent(Component c)
    {
        if (c.isLive)
        {
            c.isLive = false;
            if (affectsWidgetLayout(c)) widgetLayoutVersion++;
            call(c, static x => x.onDeactivated());
        }
        call(c, static x => x.onDestroyed());
        c.node.removeComponentEntry(c);
        listsNeedCompaction = true;
    }
}
