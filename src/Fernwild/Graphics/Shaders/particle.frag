uniform sampler2D uTexture;

in vec4 vColour;
in vec2 vUv;
out vec4 fragment;

void main() {
    vec4 colour = texture(uTexture, vUv) * vColour;
#ifdef ADDITIVE
    fragment = vec4(colour.rgb * colour.a, 0.0);
#else
    fragment = vec4(colour.rgb * colour.a, colour.a);
#endif
}
