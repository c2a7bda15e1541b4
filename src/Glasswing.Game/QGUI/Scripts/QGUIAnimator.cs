namespace Glasswing.Game;

/// <summary>The tweens that a canvas's widgets play when hovered, left, activated or deactivated, paused or not.</summary>
public sealed class QGUIAnimator : Component
{
    public readonly Dictionary<QGUIWidget, List<AnimaData>> allAnimation = [];

    public void Regist(
        QGUIWidget regObj, QAction actName, SceneObject targetObj, QAnimaType animaType, Vector3 targetValue, float playTime)
    {
        allAnimation.TryAdd(regObj, []);
        allAnimation[regObj].Add(
            new AnimaData(regObj, actName, targetObj.Rect, targetObj.TryGet<Graphic>(), animaType, targetValue, playTime));
    }

    public void PlayAct(QGUIWidget caller, QAction act)
    {
        if (!allAnimation.TryGetValue(caller, out List<AnimaData>? registered))
            return;
        foreach (AnimaData data in registered.Where(data => data.actName == act))
            Play(data)?.InRealTime();
    }

    private static Tween? Play(AnimaData data)
    {
        Vector3 to = data.targetValue;
        if (data.animaType == QAnimaType.SCALE)
            return data.targetTrans.Object.TweenScale(new Vector2(to.X, to.Y), data.playTime);
        return data.targetGraphic?.TweenColor(new Color(to.X, to.Y, to.Z, data.targetGraphic.Alpha), data.playTime);
    }

    /// <summary>One registered tween. Its target value is a scale, or red, green and blue.</summary>
    public sealed record AnimaData(
        QGUIWidget regObj, QAction actName, UiRect targetTrans, Graphic? targetGraphic,
        QAnimaType animaType, Vector3 targetValue, float playTime);
}
