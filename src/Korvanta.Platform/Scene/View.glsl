// What every 3D shader shares. Positions are relative to the camera.

uniform mat4 uViewProjection;
uniform vec3 uEye;
uniform vec3 uBend;            // curvature right and up, flat distance
uniform vec4 uDistanceFog;     // planes whose distance from a point is the share of fog there
uniform vec4 uHeightFog;
uniform vec3 uDistanceFogColor;
uniform vec3 uHeightFogColor;

uniform vec4 uTint;
uniform vec4 uMedium;          // each 0 or 1: bends, fogged, covers what is behind, opaque

vec3 bend(vec3 position)
{
    float ahead = max(position.z - uBend.z, 0.0);
    return position + vec3(uBend.xy * (ahead * ahead * uMedium.x), 0.0);
}

// Left unclamped, so that it interpolates truly across the longest triangle.
vec2 fogAt(vec3 position)
{
    return vec2(dot(uDistanceFog, vec4(position, 1.0)), dot(uHeightFog, vec4(position, 1.0))) * uMedium.y;
}

// Fogs a colour and premultiplies it. Added light fades to nothing in the fog and leaves alpha at zero.
vec4 finish(vec4 color, vec2 fog)
{
    fog = clamp(fog, 0.0, 1.0);
    vec3 rgb = mix(mix(color.rgb, uHeightFogColor * uMedium.z, fog.y), uDistanceFogColor * uMedium.z, fog.x);
    return vec4(rgb, uMedium.z) * color.a;
}
