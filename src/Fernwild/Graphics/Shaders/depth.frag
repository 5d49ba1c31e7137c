uniform sampler2D uTexture;

in vec2 vUv;

void main() {
#if defined(CUTOUT) && defined(TEXTURED)
    if (texture(uTexture, vUv).a < 0.45) discard;
#endif
}
