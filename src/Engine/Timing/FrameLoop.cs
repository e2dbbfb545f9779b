using Vaulters.Engine.Physics.Solver;
using Simulation2D = Vaulters.Engine.Physics2D.Solver.Simulation;

namespace Vaulters.Engine.Timing;

/// <summary>One frame of the game, from top to bottom.</summary>
public static class FrameLoop
{
    /// <param name="draw">
    /// Shows the scene at the right point of the frame; null for a frame that nobody sees. A frame that ends by replacing the scenes
    /// shows nothing: its picture would only hold up the new ones.
    /// </param>
    public static void Step(Action? draw = null)
    {
        using var context = MainThread.Enter();
        Time.BeginFrame();
        MainThread.RunQueued();
        ComponentSchedule.RunStarts();

        while (Time.TakePhysicsStep())
            StepPhysics();
        Simulation.Current.Show(Time.PhysicsBlend);
        Simulation2D.Current.Show(Time.PhysicsBlend);

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        PointerRouter.Step();

        ComponentSchedule.RunFrame();
        DelayedCalls.Run();
        Sequence.ResumeAll(SequencePhase.AfterFrame);
        ClipPlayer.AdvanceAll();

        ComponentSchedule.RunLateFrame();
        UiLayout.Refresh();

        SoundSource.AdvanceAll(Time.RealDelta);
        if (!Stage.IsReplacingScenes)
            draw?.Invoke();
        Sequence.ResumeAll(SequencePhase.EndOfFrame);
        Destruction.Run();
        Stage.ApplyLoads();
    }

    private static void StepPhysics()
    {
        Time.InPhysicsStep = true;
        Simulation.Current.Show(1);
        Simulation2D.Current.Show(1);
        ComponentSchedule.RunPhysicsStep();
        Simulation.Current.Step();
        Simulation2D.Current.Step();
        Sequence.ResumeAll(SequencePhase.AfterPhysicsStep);
        Time.InPhysicsStep = false;
    }
}
