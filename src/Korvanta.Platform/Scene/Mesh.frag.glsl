in vec4 vColor;
in vec2 vFog;

#ifdef PER_PIXEL
in vec4 vNormalAndGlow;
in vec3 vToEye;
#endif

#ifdef REFLECTIVE
uniform sampler2D uReflection;
uniform vec2 uPixelSize;
#endif

out vec4 oColor;

void main()
{
#ifdef PER_PIXEL
    vec4 color = shade(vColor, vNormalAndGlow.w, normalize(vNormalAndGlow.xyz), vToEye);
#else
    vec4 color = vColor;
#endif
#ifdef REFLECTIVE
    vec4 reflection = texture(uReflection, gl_FragCoord.xy * uPixelSize) * uSurface.w;
    color.rgb = color.rgb * (1.0 - reflection.a) + reflection.rgb;
#endif
    oColor = finish(color, vFog);
}
