namespace Brackenhold.Core;

/// <summary>One step of a <see cref="GameStepMachine"/>.</summary>
public abstract class GameStep
{
    public enum UpdateStepResult { Stay = 0, Next = 1 }

    public virtual void EnterStep() { }

    public abstract UpdateStepResult UpdateStep();

    public virtual void ExitStep() { }
}

/// <summary>Runs steps one after another. Its owner calls <see cref="Update"/> once a frame.</summary>
public class GameStepMachine
{
    readonly List<GameStep> m_steps = [];
    Action? m_callback;
    int m_curStep;

    GameStep? Current => m_curStep < m_steps.Count ? m_steps[m_curStep] : null;

    public void AddStep(GameStep step) => m_steps.Add(step);

    /// <param name="callback">Called when the last step has ended; never, if there are no steps.</param>
    public void Start(Action? callback)
    {
        (m_callback, m_curStep) = (callback, 0);
        Current?.EnterStep();
    }

    public void Update()
    {
        if (Current is not { } step || step.UpdateStep() != GameStep.UpdateStepResult.Next)
            return;
        step.ExitStep();
        m_curStep++;
        if (Current is { } next)
            next.EnterStep();
        else
            m_callback?.Invoke();
    }
}
