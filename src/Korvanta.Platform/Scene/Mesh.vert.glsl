layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aExtras;    // glow, bone, second bone, second weight; each 0 to 255
layout(location = 4) in mat4 aModel;

out vec4 vColor;
out vec2 vFog;

#ifdef PER_PIXEL
out vec4 vNormalAndGlow;
out vec3 vToEye;
#endif

#ifdef SKINNED
uniform mat4 uBones[32];
#endif

#ifdef CLIPPED
uniform vec4 uClipPlanes[2];
#endif

void main()
{
    vec4 position = vec4(aPosition, 1.0);
    vec3 normal = aNormal;
#ifdef SKINNED
    float second = aExtras.w / 255.0;
    mat4 bone = uBones[int(aExtras.y)] * (1.0 - second) + uBones[int(aExtras.z)] * second;
    position = bone * position;
    normal = mat3(bone) * normal;
#endif
    vec3 straight = (aModel * position).xyz;
    vec3 bent = bend(straight);
    gl_Position = uViewProjection * vec4(bent, 1.0);

    mat3 axes = mat3(aModel);
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    normal = normalize(axes * (normal / max(squaredScale, 1e-12)) + 1e-12);

    vec4 paint = aColor * uTint;
    paint.a = max(min(paint.a, 1.0), uMedium.w);
    float glow = aExtras.x / 255.0;
    vFog = fogAt(straight);
#ifdef PER_PIXEL
    vColor = paint;
    vNormalAndGlow = vec4(normal, glow);
    vToEye = uEye - bent;
#else
    vColor = shade(paint, glow, normal, uEye - bent);
#endif

#ifdef CLIPPED
    gl_ClipDistance[0] = dot(uClipPlanes[0], vec4(straight, 1.0));
    gl_ClipDistance[1] = dot(uClipPlanes[1], vec4(straight, 1.0));
#endif
}
