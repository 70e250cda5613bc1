uniform sampler2D uTexture;

in vec2 vUv;
in vec4 vColor;
out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vColor;
}
