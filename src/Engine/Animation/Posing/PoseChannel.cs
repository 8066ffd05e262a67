namespace Engine;

/// <summary>One property of one object, and the value being mixed for it. Weights are per number, as a curve may drive only one.</summary>
internal sealed class PoseChannel
{
    // Set by Bind: a channel is made ahead, unbound, and is used only once bound.
    private Object target = null!;
    private AnimatedProperty property = null!;
    private bool isRotation;
    private Vector4 rest;

    private Vector4 layerValue, layerWeight;
    private Vector4 value, drivenLanes, lastDrivenLanes;

    /// <summary>Starts as a new channel would: the property's rest value is what it holds now.</summary>
    public void Bind(Object boundTarget, AnimatedProperty boundProperty)
    {
        (target, property, isRotation, rest) = (boundTarget, boundProperty, boundProperty.isRotation, boundProperty.Read(boundTarget));
        layerValue = layerWeight = value = drivenLanes = lastDrivenLanes = Vector4.Zero;
    }

    /// <summary>Joins the weighted average of the layer being mixed.</summary>
    public void Add(AnimationCurve curve, float time, float weight, bool additive)
    {
        Vector4 sample = curve.Evaluate(time), added = curve.lanes * weight;
        if (additive)
        {
            sample = isRotation
                ? QuaternionProduct.Times(Quaternion.Conjugate(curve.firstValue.AsQuaternion()), sample.AsQuaternion()).AsVector4()
                : sample - curve.firstValue;
        }
        bool isFirst = layerWeight == Vector4.Zero;
        layerWeight += added;
        layerValue = isFirst ? sample : Blend(layerValue, sample, added / Vector4.Max(layerWeight, new Vector4(1e-20f)));
    }

    /// <summary>Lays the layer over what is below it, which shows through as far as the layer's clips do not drive this channel.</summary>
    public void EndLayer(float weight, bool additive)
    {
        if (layerWeight == Vector4.Zero) return;
        if (drivenLanes == Vector4.Zero) value = rest;
        Vector4 share = layerWeight * weight;
        if (!additive) value = Blend(value, layerValue, share);
        else if (isRotation)
            value = QuaternionProduct.Times(value.AsQuaternion(), Blend(Vector4.UnitW, layerValue, share).AsQuaternion()).AsVector4();
        else value += layerValue * share;
        drivenLanes += layerWeight;
        layerWeight = Vector4.Zero;
    }

    /// <summary>Writes the mixed value. What was driven last time and is not now goes back to rest, once, and is then left alone.</summary>
    public void Apply()
    {
        Vector4 written = drivenLanes + lastDrivenLanes, result = drivenLanes == Vector4.Zero ? rest : value;
        (lastDrivenLanes, drivenLanes) = (drivenLanes, Vector4.Zero);
        if (written == Vector4.Zero || !target) return;
        if (Vector4.EqualsAny(written, Vector4.Zero))
            result = Vector4.ConditionalSelect(Vector4.Equals(written, Vector4.Zero), property.Read(target), result);
        property.Write(target, result);
    }

    private Vector4 Blend(Vector4 from, Vector4 to, Vector4 share) =>
        share == Vector4.One ? to
        : isRotation ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share.X).AsVector4()
        : Interpolation.Lerp(from, to, share);
}
