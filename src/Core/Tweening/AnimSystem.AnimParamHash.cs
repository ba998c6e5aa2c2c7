/*
 * Turns a loosely typed list of keys and values into an AnimData. SetData fills the dictionary;
 * ValueTo then takes the tween from GetAnimData, asks HasStartValue whether to begin at the
 * target's current value, and hands both to Play. Values are cast only when GetAnimData reads
 * them, so one of the wrong type throws there and not where the hash was filled.
 */
using System.Globalization;
using static Brackenhold.Core.AnimParamType;

namespace Brackenhold.Core;

public enum AnimParamType
{
    GameObj = 0, FromV3 = 1, FromV2 = 2, FromFloat = 3, FromColor = 4, ToV3 = 5, ToV2 = 6, ToFloat = 7, ToColor = 8,
    DelayTime = 9, AnimType = 10, Time = 11, InteType = 12, IsIgnoreTimeScale = 13,
    PathType = 14, V3Control = 15, floatControl = 16, IsIncludeChild = 17, IsLocal = 18, RepeatType = 19, RepeatCount = 20,
    CustomMethodV3 = 21, CustomMethodV2 = 22, CustomMethodFloat = 23, Space = 24, CallBack = 25, CallBackParams = 26,
}

public sealed partial class AnimSystem
{
    /// <summary>A tween described as keys and values. What is left out is zero or off, but a repeat goes on for ever.</summary>
    public sealed class AnimParamHash : Dictionary<AnimParamType, object>
    {
        public AnimParamHash(params object[] keysAndValues) => SetData(keysAndValues);

        /// <summary>
        /// Only the presence of a key counts: FromFloat with 0 is a start value, while ToFloat
        /// alone makes ValueTo start from the current one.
        /// </summary>
        internal bool HasStartValue => Keys.Any(key => key is FromV3 or FromV2 or FromFloat or FromColor);

        public AnimParamHash SetData(params object[] keysAndValues)
        {
            // Tested before Clear, so an odd count throws and leaves the earlier pairs in place.
            if (keysAndValues.Length % 2 != 0)
                throw new ArgumentException("The last key has no value.", nameof(keysAndValues));
            Clear();
            // The indexer lets a repeated key overwrite: Time, 1, Time, 2 leaves 2, where Add
            // would throw.
            foreach (var pair in keysAndValues.Chunk(2))
                this[(AnimParamType)pair[0]] = pair[1];
            return this;
        }

        internal AnimData GetAnimData()
        {
            // An object from a pool can carry values of an earlier use, so absent keys are written
            // as defaults and not passed over.
            var tween = HeapObjectPool<AnimData>.GetObject();
            (tween.m_animGameObejct, tween.m_animType) = (Get<SceneObject>(GameObj), Get<AnimType>(AnimParamType.AnimType));
            (tween.m_fromV3, tween.m_toV3) = (Get<Vector3>(FromV3), Get<Vector3>(ToV3));
            (tween.m_fromV2, tween.m_toV2) = (Get<Vector2>(FromV2), Get<Vector2>(ToV2));
            (tween.m_fromFloat, tween.m_toFloat) = (Number(FromFloat), Number(ToFloat));
            (tween.m_fromColor, tween.m_toColor) = (Get<Color>(FromColor), Get<Color>(ToColor));
            (tween.m_delayTime, tween.m_totalTime, tween.m_space) = (Number(DelayTime), Number(Time), Number(AnimParamType.Space));
            (tween.m_interpolationType, tween.m_ignoreTimeScale) = (Get<InterpType>(InteType), Get<bool>(IsIgnoreTimeScale));
            // The key is written in full because a bare PathType is the enum of this namespace,
            // which is found before the static import.
            tween.m_pathType = Get<PathType>(AnimParamType.PathType);
            (tween.m_v3Contral, tween.m_floatContral) = (Get<Vector3[]>(V3Control), Get<float[]>(floatControl));
            (tween.m_isChild, tween.m_isLocal) = (Get<bool>(IsIncludeChild), Get<bool>(IsLocal));
            (tween.m_repeatType, tween.m_repeatCount) = (Get<RepeatType>(AnimParamType.RepeatType), Get<int?>(RepeatCount) ?? -1);
            tween.m_customMethodV3 = Get<AnimCustomMethodVector3>(CustomMethodV3);
            tween.m_customMethodV2 = Get<AnimCustomMethodVector2>(CustomMethodV2);
            tween.m_customMethodFloat = Get<AnimCustomMethodFloat>(CustomMethodFloat);
            (tween.m_callBack, tween.m_parameter) = (Get<AnimCallBack>(CallBack), Get<object[]>(CallBackParams) ?? []);
            return tween;
        }

        /// <summary>
        /// A value type must match exactly: a RepeatCount boxed as a long throws. Asking for int?
        /// keeps a missing count, which becomes -1, apart from a given 0.
        /// </summary>
        T? Get<T>(AnimParamType key) => TryGetValue(key, out var value) ? (T)value : default;

        // A boxed 1 is no float, though whoever wrote it meant one.
        float Number(AnimParamType key) => Convert.ToSingle(Get<object>(key), CultureInfo.InvariantCulture);
    }
}
