uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec4 uRim;
uniform vec4 uSurface;         // unlit, whiteness, gloss, reflectivity

const vec3 ShadeColor = vec3(0.62, 0.66, 0.82);
const vec3 GhostColor = vec3(0.16, 0.58, 1.0);

vec4 shade(vec4 paint, float glow, vec3 normal, vec3 toEye)
{
    float range = length(toEye);
    toEye /= range;
    float facing = dot(normal, toEye);
    normal = facing < -0.35 ? -normal : normal;    // the back of a two-sided sheet
    float edge = 1.0 - abs(facing);

#ifdef GHOST
    float outline = edge * edge;
    float relief = 0.5 + 0.5 * dot(normal, uToSun);
    return vec4(mix(GhostColor * (0.45 + 0.65 * relief), vec3(0.60, 0.96, 1.0), outline), (0.55 + 0.45 * outline) * paint.a);
#else
    // Two tones with a soft border. Each keeps a gentle slope of its own, so that facets stay apart within it.
    float sun = dot(normal, uToSun);
    vec3 shadow = ShadeColor * mix(uSunColor, vec3(1.0), 0.35) * (0.97 + 0.10 * normal.y + 0.08 * sun);
    vec3 light = mix(shadow, uSunColor * (0.90 + 0.16 * sun), smoothstep(-0.02, 0.30, sun));

    // The rim outlines figures. Floors and distant walls, always seen at a slant, would only be washed out by it.
    float rim = smoothstep(0.48, 0.85, edge) * uRim.a * clamp((0.99 - normal.y) * 12.0, 0.0, 1.0) * clamp(1.6 - range * 0.04, 0.0, 1.0);
    float glint = smoothstep(0.945, 0.99, dot(normal, normalize(uToSun + toEye))) * uSurface.z;

    vec3 lit = paint.rgb * light + uRim.rgb * rim * (0.55 + 0.6 * paint.rgb) + uSunColor * glint * 0.55;
    return vec4(mix(mix(lit, paint.rgb, max(glow, uSurface.x)), vec3(1.0), uSurface.y), paint.a);
#endif
}
