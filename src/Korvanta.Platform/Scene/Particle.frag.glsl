in vec2 vUv;
flat in vec4 vColor;

uniform sampler2D uSheet;

out vec4 oColor;

void main()
{
    oColor = texture(uSheet, vUv) * vColor;
}
