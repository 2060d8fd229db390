// Particles arrive bent, fogged and premultiplied, so all of them are one draw.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform mat4 uViewProjection;

out vec2 vUv;
flat out vec4 vColor;

void main()
{
    gl_Position = uViewProjection * vec4(aPosition, 1.0);
    vUv = aUv;
    vColor = aColor;
}
